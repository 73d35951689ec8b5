/*
 * Shows the current level's number on a badge and in the title, above a text and a button that
 * closes it.
 */
namespace Brasko.Game.Map;

/// <summary>Tells the player that a level has no star left to win.</summary>
public sealed class PopupNotJob : Popup
{
    readonly Caption txtLv2 = Labels.Title(0, 28).At(0, 9);
    Frame frame = null!;

    protected override bool KeptWhenClosed => true;

    protected override Node Content() => frame = Panel("ui_63", 600,
        Ui.Space(200, 160, Fx.Rays(300),
            new Image("map/LevelWon").Scaled(1.5f).Holding(txtLv2, new Image("map/Stars3").At(0, -36))),
        Labels.Body("map.level_done", 480),
        Buttons.Green("ui.ok", Close));

    /// <summary>
    /// The popup is kept when closed, so the number is set at each opening; set in Content, it
    /// could be an earlier level's.
    /// </summary>
    protected override void OnOpen()
    {
        txtLv2.Number = GameSetting.Num_Levels;
        frame.Title = Phrase.Plain($"{LocalizationText.GetText("ui_63")} {GameSetting.Num_Levels}");
    }
}
