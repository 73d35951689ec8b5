/*
 * Counts down the wait between runs on a button. saveTimeReloadEndless stores the start, the end
 * and a flag in the saved preferences, so the wait outlasts the scene. While the flag exists,
 * OnUpdate compares the end with the clock, locks the button and shows the time left; once the
 * time is up it deletes all three keys.
 */
using System.Globalization;

namespace Brasko.Game.Map;

/// <summary>The earlier endless button, which had to recharge between runs. No scene holds it, and it hides itself.</summary>
public sealed class EndlessControl(Action? onClick = null) : Component
{
    public const string ReloadKey = "Reload Endless Level", StartKey = "startsaveTimeReloadEndless",
        ReadyKey = "reactivatesaveTimeReloadEndless";

    const double ReloadMinutes = 120, TestReloadMinutes = 0.6;

    readonly KitButton button =
        Buttons.Of(new Image("map/Medallion").Holding(Ui.Icon("map/Endless", 76)), onClick).Named("Endless");
    readonly Image BtnEndlessLevel = Ui.Icon(Icons.Clock, 48).At(34, 30).Hidden();
    readonly Caption TimeReloadEndless = Labels.Title("", 24).Named("Reload").At(0, -62).Hidden();
    /// <summary>
    /// No time left gives -1 while waiting, so the first ShowTime always writes its text.
    /// </summary>
    int secondsShown = -1;

    public Node handEndless { get; } = new PointingHand();

    public static void saveTimeReloadEndless()
    {
        DateTime now = Clock.Now;
        // Times are saved as a count of days, in which 12 hours are 0.5.
        GameData.SetDouble(StartKey, now.ToOADate());
        GameData.SetDouble(ReadyKey, now.AddMinutes(GameConstan._isTestMode ? TestReloadMinutes : ReloadMinutes).ToOADate());
        Prefs.SetInt(ReloadKey, 1);
    }

    /// <summary>
    /// Text that does not parse gives the default. For ReadyKey that is 0, a day long past, so the
    /// wait ends at once.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out double value) ? value : defaultValue;

    protected override void Build() => Node.Add(button, BtnEndlessLevel, TimeReloadEndless, handEndless.Hidden());

    protected override void OnFirstFrame() => Node.Hide();

    protected override void OnUpdate()
    {
        if (!Prefs.HasKey(ReloadKey)) return;
        TimeSpan left = DateTime.FromOADate(GetDouble(ReadyKey)) - Clock.Now;
        bool isWaiting = left > TimeSpan.Zero;
        button.Interactable = !isWaiting;
        BtnEndlessLevel.SetActive(isWaiting);
        TimeReloadEndless.SetActive(isWaiting);
        if (isWaiting) ShowTime(left);
        else Array.ForEach([ReloadKey, StartKey, ReadyKey], Prefs.DeleteKey);
    }

    void ShowTime(TimeSpan left)
    {
        // Writes the text only when the whole second changes: 7199.4 seconds left are cut to 7199
        // and read 1:59:59.
        if (secondsShown == (int)left.TotalSeconds) return;
        secondsShown = (int)left.TotalSeconds;
        TimeReloadEndless.Text = $"{left.Hours:0}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
