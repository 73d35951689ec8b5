namespace Brasko.Harness;

// Levels with rules of one's own choosing, played without cooking.
public sealed partial class GameDriver
{
    /// <summary>
    /// Opens a burger level as if its row gave this type and goal: 3 customers or 20 seconds, arrivals a second apart,
    /// 10 seconds of patience, and no lesson due.
    /// </summary>
    /// <param name="tune">Further changes, made just before the kitchen opens.</param>
    public GameDriver StageLevel(int type, int goal, int level = 13, int starClass = 1, Action? tune = null)
    {
        if (!Prefs.HasKey(GameConstan.LevelsKey)) Preset(13);
        return OpenLevel(level, starClass, () =>
        {
            (GameSetting.isFinish, GameSetting.STAR1, GameSetting.CUS_NUM, GameSetting.TIME_LEVEL) = (type, goal, 3, 20);
            (GameSetting.TIME_CUS, GameSetting.PercentTimeBar, GameSetting.ListTimeCusRandom) = (10, 100, [1, 1]);
            tune?.Invoke();
        });
    }

    /// <summary>The first to have come, as soon as someone is waiting.</summary>
    public PlayerController WaitForCustomer()
    {
        WaitUntil(() => Waiting().Any());
        return Waiting().First();
    }

    /// <summary>Hands a customer everything that they asked for. No plate is involved, so only the tip is earned.</summary>
    public GameDriver Treat(PlayerController customer)
    {
        while (customer.IsWaiting) customer.Serve(Array.FindIndex(customer.idFood, code => code != 0));
        return this;
    }

    /// <summary>Treats everyone on arrival until the node shows.</summary>
    public GameDriver TreatAllUntil(string name)
    {
        return WaitUntil(() =>
        {
            foreach (PlayerController customer in Waiting().ToArray()) Treat(customer);
            return Time.Frame % 10 == 0 && Shows(name);
        }, limit: 90, what: $"\"{name}\"");
    }

    static IEnumerable<PlayerController> Waiting() => GameManage.instance!._List_Player.Where(customer => customer.IsWaiting);
}
