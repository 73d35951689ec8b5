namespace Brasko.Game.Rewards;

/// <summary>A task with a progress bar, which turns into a claim button when it is full.</summary>
public abstract class ClaimableRow : TaskRow
{
    const float ClaimSeconds = 1;

    readonly Bar barProcess = new(ActionWidth, height: 34);
    readonly ToneButton btnClaim;
    readonly Node txtComplete;
    bool isClaim;

    protected ClaimableRow(string name, float height, Phrase completed) : base(name, height)
    {
        btnClaim = Buttons.Green("789", ClickBtnClaim, ActionWidth, 68).Breathing().Named("Claim");
        txtComplete = DoneMark(completed);
    }

    public bool isClaimActive { get; private set; }
    public bool isComplete { get; private set; }

    protected Row Reward { get; } = new(gap: 6);

    protected Node[] Actions => [barProcess, btnClaim, txtComplete];

    /// <summary>Draws the row from the profile, and queues its toast when it has one to show.</summary>
    public abstract void ShowProgress();

    public void ClickBtnClaim()
    {
        if (isClaim || !Pay()) return;
        isClaim = true;
        Reward.Hide();
        this.Hold(ClaimSeconds).Unscaled().OnComplete(Refesh);
    }

    /// <returns>Whether there was anything to pay.</returns>
    protected abstract bool Pay();

    protected abstract void OnClaimSettled();

    protected void Show(int score, int target, bool complete)
    {
        (isComplete, isClaimActive) = (complete, !complete && score >= target);
        Dress(isClaimActive, complete);
        barProcess.Showing(score, target).SetActive(!complete && !isClaimActive);
        btnClaim.SetActive(isClaimActive);
        txtComplete.SetActive(complete);
        Reward.SetActive(!complete);
    }

    protected static void KeepQueued<T>(List<T>? queue, T row, bool waits)
    {
        if (!waits) queue?.Remove(row);
        else if (queue?.Contains(row) == false) queue.Add(row);
    }

    void Refesh()
    {
        ShowProgress();
        OnClaimSettled();
        isClaim = false;
    }
}
