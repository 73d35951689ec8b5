/*
 * Lists the tasks and runs the chosen one: Start remembers the row and starts the countdown, and
 * OnShowReward pays that row and refreshes them all. The popup is kept when closed, so its rows
 * are built once and updated on each opening. While it is open, a timer looks for a new day and
 * hides the popup when one begins.
 */
namespace Brasko.Game.Rewards;

/// <summary>Five small breaks a day, each paid after its countdown.</summary>
public sealed class UIDailyHappiness : Popup
{
    public const int TaskCount = 5;
    const float ResetCheckSeconds = 0.5f;

    readonly Column list = new(gap: 4);
    readonly UICountDown uiCountDown = new();
    readonly List<ItemHappiness> listItemHappiness = [];
    ItemHappiness? itemHappiness;

    public static UIDailyHappiness? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Counts the tasks with no saved mark, the last one included.
    /// </summary>
    public static int OpenTasks => Enumerable.Range(1, TaskCount).Count(id => !Prefs.HasKey(DailyResets.HappinessTaskKey(id)));

    protected override bool KeptWhenClosed => true;
    protected override bool ClosesOnBackdrop => true;

    public static void ShowBadge() => MapHud.Current?.Happiness.Badge.Count = OpenTasks;

    /// <summary>The countdown of the chosen task has run out.</summary>
    public void OnShowReward()
    {
        itemHappiness?.OnCompleteTask();
        OnCheckFinishTask();
    }

    protected override Node Content()
    {
        Node.Add(uiCountDown.Node.Hidden());
        return Panel("rewards.happiness", TaskRow.RowWidth + 90,
            Labels.Heading("rewards.happiness_hint", 22, 820), list).At(0, -16);
    }

    protected override void OnOpen()
    {
        Instance = this;
        // Comes before the rows are shown, so that they do not read yesterday's marks.
        DailyResets.CheckHappinessDay();
        OnInitData();
        Every(0, ResetCheckSeconds, OnCheckResetData);
        if (!Prefs.HasKey(MapKeys.HappinessTasks)) TutorialMap.instance?.SetStep(MapLesson.HappinessTasks);
    }

    /// <summary>
    /// Ends the day check, which OnOpen starts again.
    /// </summary>
    protected override void OnHidden() => CancelAll();

    void OnInitData()
    {
        if (listItemHappiness.Count == 0)
        {
            listItemHappiness.AddRange(
                DataDBGame.listHappinessTable.Take(TaskCount).Select((task, i) => new ItemHappiness(i + 1, task, Start)));
            list.Add(listItemHappiness);
        }
        // Unfinished rows sort first and ties keep their order, so with task 2 done the list reads
        // 1, 3, 4, 5, 2.
        foreach (ItemHappiness row in listItemHappiness.OrderBy(row => row.done)) row.BringToFront();
        OnCheckFinishTask();
    }

    void OnCheckFinishTask()
    {
        // The last task opens when it is the only one left: four done gives OpenTasks = 1. At 0 it
        // is done itself.
        foreach (ItemHappiness row in listItemHappiness) row.OnSetData(isOpen: !row.IsFinal || OpenTasks <= 1);
        ShowBadge();
    }

    void Start(ItemHappiness row)
    {
        itemHappiness = row;
        // A task without a countdown is paid at once.
        if (row.Task.timeElapse <= 0)
        {
            OnShowReward();
            return;
        }
        uiCountDown.Node.Show();
        uiCountDown.OnInit(row.Task.timeElapse + 1);
    }

    void OnCheckResetData()
    {
        // The rows still show the old day here; the next opening refreshes them.
        if (!DailyResets.CheckHappinessDay()) return;
        uiCountDown.Node.Hide();
        Node.Hide();
    }
}
