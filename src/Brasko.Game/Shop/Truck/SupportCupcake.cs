namespace Brasko.Game.Shop;

/// <summary>The lollipop stock, and what the truck makes at its present and its next level.</summary>
public static class SupportCupcake
{
    public const string LevelKey = "LevelCupcake";

    /// <summary>The end of the running production. Without it a batch is ready.</summary>
    public const string TIME_COUNT_CUPCAKE = "TimeCountCupcake";

    public const int MAX_CUPCAKE = 25, MAX_GEM_PASS_CUPCAKE = 40, LV_UPGRADE_MAX = 7;

    public static int levelCupcake, gemUpgrade;

    /// <summary>Lollipops in a batch, and the hours that it takes.</summary>
    public static int numberCupcakeReward, numberCupcakeReward2, TIME_CUPCAKE1, TIME_CUPCAKE2;

    public static bool IsProducing => Prefs.HasKey(TIME_COUNT_CUPCAKE);

    public static TimeSpan TimeLeft
    {
        get
        {
            DateTimeUtils.TryParseExactFormat(Prefs.GetString(TIME_COUNT_CUPCAKE), out DateTime end);
            return end - Clock.Now;
        }
    }

    /// <summary>The price of finishing at once, which falls with the time left.</summary>
    public static int gemPassCupcake => (int)Math.Clamp(
        Math.Ceiling(MAX_GEM_PASS_CUPCAKE * TimeLeft.TotalSeconds / TimeSpan.FromHours(Math.Max(1, TIME_CUPCAKE1)).TotalSeconds),
        1, MAX_GEM_PASS_CUPCAKE);

    public static int GetNumberCupcake() => GameConstan.GetNumberCupcake();

    public static void AddNumberCupcake(int number)
    {
        GameConstan.AddNumberCupcake(number);
        CupcakeManage.intance?.UpdateCupcake();
    }
}
