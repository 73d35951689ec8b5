namespace Brasko.Game.UI;

/// <summary>Counts down until a happiness task pays. Its owner shows it and then calls <see cref="OnInit"/>.</summary>
public sealed class UICountDown : Popup
{
    const float TickSeconds = 0.1f;

    readonly Caption txtTime = Labels.Title(Phrase.Plain("00:00"), 60).Named("Time");
    DateTime dateCount;
    bool isComplete;

    protected override bool KeptWhenClosed => true;
    protected override bool ClosesOnBackdrop => true;

    public void OnInit(double secoundCount)
    {
        dateCount = Clock.Now.AddSeconds(secoundCount);
        CancelAll();
        Every(0, TickSeconds, Tick);
    }

    public void OnClose() => Close();

    protected override Node Content() =>
        Panel("ui.countdown_title", width: 560, Ui.Icon(Icons.Clock, 120), Ui.Inset(340, txtTime));

    protected override void OnClosing()
    {
        CancelAll();
        if (!isComplete) return;
        isComplete = false;
        UIDailyHappiness.Instance?.OnShowReward();
    }

    protected override void OnHidden() => CancelAll();

    void Tick()
    {
        TimeSpan left = dateCount - Clock.Now;
        isComplete = left <= TimeSpan.Zero && !DataManager.showPauseUI;
        // It goes by itself, and the reward comes up where it lay.
        if (isComplete || DataManager.showPauseUI) GoByItself();
        else txtTime.Text = $"{left.Minutes:00}:{left.Seconds:00}";
    }
}
