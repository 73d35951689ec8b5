namespace Brasko.Game.Content;

/// <summary>Asks for an update of the game. A compulsory one has no way out but the store page.</summary>
public sealed class CheckVersion(NewVersion update) : Popup
{
    protected override Node Content() => PanelWithoutClose("startup.update_title", width: 640,
        Ui.Space(520, 190, Fx.Rays(260), Ui.Icon("startup/Cake", 210).At(0, 8), Ui.Seal("ui.new").At(110, 40)),
        Labels.Body(Phrase.Plain(update.Content), width: 520, height: 130),
        new Row(gap: 20,
            Buttons.Blue("ui.later", ClickBtnLate).Named("Later").Shown(update.ForceUpdate != LiveSettings.On),
            Buttons.Green("startup.update", ClickUpdate).Named("Update")));

    static void ClickUpdate() => Outside.Links.Open(GameConstan.LINK_NEW_VERSION);

    void ClickBtnLate() => Close();
}
