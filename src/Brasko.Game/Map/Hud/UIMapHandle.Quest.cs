/*
 * Shows the quest button with the time left for as long as the weekend quest runs and its gift has
 * not been received. Once either condition fails, the repeating check hides the button, resets the
 * quest's data and cancels itself, so a later quest needs BeginCountDown again.
 */
namespace Brasko.Game.Map;

// The weekend quest's button and countdown.
public sealed partial class UIMapHandle
{
    const float QuestCheckSeconds = 0.8f;

    public UIQuestWeekendHandle uiQuestWeekendHandle { get; } = new();
    public string countDownQuestWeekend { get; private set; } = "";

    public void OnShowQuestWeekend()
    {
        uiQuestWeekendHandle.Node.Show();
        uiQuestWeekendHandle.m_CallBack = () => LoadData.instance?.CheckTutorial();
        BeginCountDown();
    }

    public void BeginCountDown()
    {
        // Both the first frame and the quest popup call this, and the guard keeps a second timer
        // from starting.
        if (!IsScheduled(OnCountDownQuestWeekend)) Every(0, QuestCheckSeconds, OnCountDownQuestWeekend);
    }

    /// <summary>Opens any level of the strip that still has a star to win.</summary>
    public void OnClickBtnQuestWeekend()
    {
        // Without a grid the list is empty, and the tap does nothing.
        DragSelectLevel[] candidates = [.. GridMapControl.instance?.dragLevel.Where(button => button.IsPlayable) ?? []];
        if (candidates.Length == 0) return;
        LoadData.fromUgrade = true;
        Rng.Pick(candidates).ClickButton();
    }

    void OnCountDownQuestWeekend()
    {
        TimeSpan left = TimeUtils.OnGetTimeQuestWeekend() - Clock.Now;
        hud.Quest.SetActive(left > TimeSpan.Zero && !QuestWeekendManager.Instance.IsRecievedGift());
        if (hud.Quest.Active)
        {
            hud.Quest.Caption.Text = countDownQuestWeekend = ClockText(left);
            return;
        }
        QuestWeekendManager.Instance.onResetData();
        Cancel(OnCountDownQuestWeekend);
    }
}
