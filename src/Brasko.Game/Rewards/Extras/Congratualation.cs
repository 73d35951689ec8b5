/*
 * Decides from the current level number whether a cheer is due, and remembers each one under its
 * own saved key.
 */
namespace Brasko.Game.Rewards;

/// <summary>Cheers, once each, the milestone levels that were passed from the lose screen.</summary>
public sealed class Congratualation : Popup
{
    static readonly int[] Milestones = [15, 70, 110, 160, 220];

    public static bool IsDue => Key is { } key && Prefs.GetInt(key) == 0;

    /// <summary>
    /// Level 110 is at index 2, so its key ends in 3; any other level gives null, and IsDue is then
    /// false.
    /// </summary>
    static string? Key =>
        Milestones.IndexOf(GameSetting.Num_Levels) is >= 0 and var index ? $"is_show_congrastRes{index + 1}" : null;

    protected override Node Content() => PanelWithoutClose("rewards.congratulations", 640,
        Ui.Space(420, 190, Fx.Rays(380), Ui.Icon(Icons.Trophy, 180), Fx.Confetti()),
        Labels.Body(Phrase.Of("rewards.milestone", GameSetting.Num_Levels), 520, 26),
        Buttons.Green("rewards.great", btn_great).Named("Great"));

    protected override void OnOpen()
    {
        // Saved on opening, not on the button, so a cheer cut short is not repeated.
        if (Key is { } key) Prefs.SetInt(key, 1);
        SoundManager.PlaySound(Node, "restaurant_complete");
    }

    void btn_great()
    {
        Close();
        ResultScreens.LeaveIfWon();
        ResultScreens.LeaveIfShowing<GameLost>();
    }
}
