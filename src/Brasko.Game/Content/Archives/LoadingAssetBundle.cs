/*
 * Showing the node starts a repeating step that turns the dots after the caption and counts
 * towards the time limit; hiding it cancels the step, so each showing counts afresh.
 */
namespace Brasko.Game.Content;

/// <summary>Covers the map while an archive is read. It starts hidden, and gives up by itself if nobody hides it.</summary>
public sealed class LoadingAssetBundle : Component
{
    const float FirstStep = 0.5f, StepSeconds = 0.4f, LongestWait = 15;

    static readonly string[] Dots = [". . .", ".", ". ."];

    readonly Caption text = Labels.Title("", 40);
    int steps;

    public static LoadingAssetBundle? intance { get => field.IfAlive(); private set; }

    protected override void Build() => Node.Stretched().Sorted(Layers.Loading).Add(
        new Box(Palette.Backdrop).Faded(0.5f).Sized(Screen.Size * 3),
        Ui.Icon("startup/Burger", 200).At(0, 50),
        text.At(0, -90));

    protected override void OnCreate()
    {
        intance = this;
        Node.Hide();
    }

    protected override void OnEnable()
    {
        steps = 0;
        ShowText();
        Every(FirstStep, StepSeconds, Step);
    }

    protected override void OnDisable() => Cancel(Step);

    void Step()
    {
        // Steps are counted, not seconds: the 38th is the first to reach the limit, as 38 × 0.4 =
        // 15.2 while 37 give 14.8.
        if (++steps * StepSeconds >= LongestWait) Node.Hide();
        ShowText();
    }

    /// <summary>
    /// The translation's own closing dots are cut first, so "Loading..." at step 4 becomes
    /// "Loading" and one dot, as 4 % 3 = 1.
    /// </summary>
    void ShowText() =>
        text.Text = LocalizationText.GetText("ui.loading").TrimEnd('.', '…').TrimEnd() + Dots[steps % Dots.Length];
}
