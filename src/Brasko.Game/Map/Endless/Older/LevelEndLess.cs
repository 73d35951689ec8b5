/*
 * Shows the best score and a button per rule on a panel that slides in from the left. Enabling it
 * plays the slide and runs SetData, which writes full upgrades and cooking times into
 * GameSetting's static fields, where they stay until something else sets them. showInfo keeps at
 * most one rule card open. Closed shrinks the panel and parks it off screen.
 */
namespace Brasko.Game.Map;

/// <summary>The earlier level screen of endless mode, which lent a fully upgraded burger kitchen. No scene holds it.</summary>
public sealed class LevelEndLess : Component
{
    const int Full = GameConstan.MaxUpgrade;
    const float OffScreenX = -1024, CookSeconds = 3;

    readonly Box blue = new Box(Palette.Backdrop.WithAlpha(GameSupportUI.fadeAmount)).Sized(Screen.Size * 4);
    readonly Node[] infors =
        [.. LevelGoal.AllRules.Select(rule => Ui.Card(460, Labels.Body(rule.TextKey, 420)).At(0, -250).IgnoringTaps())];
    readonly Amount _FBFunctions = new("endless/Cup", SupportEndless.GetHightScoreEndless(), 64);

    public static void SetData()
    {
        GameSetting.Square_Pan_Num = GameSetting.Round_Pan_Num = GameSetting.Dish_Bugger_Num = GameSetting.Dish_Hotdog_Num = Full;
        GameSetting.LettuceUp = GameSetting.CheeseUp = GameSetting.TomatoUp = GameSetting.MeatUp = GameSetting.BurgerUp = Full;
        GameSetting.SodaUp = GameSetting.CokeUp = Full;
        GameSetting.TimeMeat = GameSetting.TimeSoda = GameSetting.TimeFried = CookSeconds;
    }

    public void Closed()
    {
        _FBFunctions.Hide();
        blue.Hide();
        SoundManager.instance.SoundButtonClosed();
        // Position and scale are reset only after the shrink, since OnEnable slides the node from
        // wherever it stands and does not restore its scale.
        Node.ScaleTo(0, 0.3f).Eased(Ease.InBack).Unscaled().OnComplete(() => Node.At(OffScreenX, 0).Scaled(1).Hide());
    }

    /// <summary>Toggles the explanation "1", "2" or "3", and hides the others.</summary>
    public void showInfo(string? name)
    {
        // The buttons pass their position counted from 1, so "1" picks infors[0]. A fourth rule
        // would get a button and a card, but this check would ignore it.
        if (name is not ("1" or "2" or "3")) return;
        Node chosen = infors[name[0] - '1'];
        // Read before HideInfors, which hides the chosen card too; read later, a second tap would
        // open the card again.
        bool opens = !chosen.Active;
        HideInfors();
        if (!opens)
        {
            SoundManager.instance.SoundButtonClosed();
            return;
        }

        SoundManager.instance.SoundButtonClick();
        chosen.ScaleTo(1, 0.1f).Eased(Ease.InBack).Unscaled().OnComplete(chosen.Show);
    }

    protected override void Build() => Node.At(OffScreenX, 0).Add([
        blue,
        new Frame("endless.title", 560, Closed, 16,
            Ui.Icon("map/BurgerEmblem", 150),
            Ui.Space(200, 64, _FBFunctions),
            new Row(gap: 24,
                LevelGoal.AllRules.Select((rule, i) => Buttons.Picture(rule.Icon, () => showInfo($"{i + 1}"))))).At(0, 40),
        .. infors]);

    protected override void OnEnable()
    {
        blue.Show();
        _FBFunctions.Hide();
        HideInfors();
        Node.MoveTo(100, 0, 0.3f).Eased(Ease.InOutSine).Then().MoveTo(-40, 0, 0.25f).Eased(Ease.InOutSine).OnComplete(() =>
        {
            _FBFunctions.Show();
            Node.MoveTo(0, 0, 0.2f).Eased(Ease.InOutSine);
        });
        SetData();
    }

    void HideInfors()
    {
        // Killing the tweens drops a pending Show, which would otherwise bring back a card just
        // hidden.
        foreach (Node infor in infors) infor.Hidden().Scaled(0).KillTweens();
    }
}
