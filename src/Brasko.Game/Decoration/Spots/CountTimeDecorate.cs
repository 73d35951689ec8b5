/*
 * Shows the time left on a spot's build and has the spot wrap the decoration when none is left.
 * The spot switches this timer's node on and off in RefeshItem, and that starts and stops the
 * one-second tick.
 */
namespace Brasko.Game.Decoration;

/// <summary>The countdown on a spot whose decoration is being built.</summary>
public sealed class CountTimeDecorate(ClickDecorate spot) : Component
{
    readonly Caption txtTime = Labels.Title("", 21, 84).Named("Time").At(14, 0);
    readonly Image hammer = Ui.Icon("decoration/Hammer", 52).At(-48, 4);

    protected override void Build() =>
        Node.Named("Timer").Add(new Image("ui/Pill").Sized(128, 44).IgnoringTaps(), hammer, txtTime);

    protected override void OnCreate() => hammer.RotateTo(28, 0.35f).Yoyo().Loop();
    protected override void OnEnable() => Every(0, 1, CountDownTimeFirst);
    protected override void OnDisable() => CancelAll();

    void CountDownTimeFirst()
    {
        // The build has ended another way, such as by payment. RefeshItem then hides this timer,
        // which cancels the tick.
        if (spot.Building == 0)
        {
            spot.RefeshItem();
            return;
        }
        int seconds = SupportDecorate.SecondsLeft(spot.Data.BuildKey(spot.Slot, spot.Building));
        txtTime.Text = SupportDecorate.TimeText(seconds);
        if (seconds > 0) return;
        TutorialDecorate.Running?.FinishTutorial();
        spot.Wrap();
    }
}
