/*
 * Holds both pages in one frame and shows one at a time. ActivePopup opens it on a page chosen by
 * the caller and ClickButtonTab answers a tap; both go through ShowPage, which keeps the selected
 * tab, the title and the visible page in step.
 */
namespace Brasko.Game.Rewards;

/// <summary>The popup with the two tabs: daily goals and achievements.</summary>
public sealed class AchievementPopup(DailyTaskControl goals, AchievementControl achievements) : Popup
{
    const int GoalsTab = 0, AchievementsTab = 1;
    const float PageHeight = 470;

    readonly Badge goalsAlert = new(), imgAlert = new();
    /// <summary>
    /// Assigned in Content, as is the frame, so ShowPage needs Content to have run first.
    /// </summary>
    Tabs tabs = null!;
    Frame frame = null!;

    protected override bool KeptWhenClosed => true;

    public void ActivePopup(bool onAchievements)
    {
        achievements.FixScrollView();
        Node.Show();
        ShowPage(onAchievements ? AchievementsTab : GoalsTab);
    }

    public void ShowBadges(int claimableGoals, int claimableAchievements) =>
        (goalsAlert.Count, imgAlert.Count) = (claimableGoals, claimableAchievements);

    protected override Node Content()
    {
        tabs = new Tabs(330, ClickButtonTab, "ui_164", "737");
        tabs[GoalsTab].Add(goalsAlert);
        tabs[AchievementsTab].Add(imgAlert);
        Node pages = Ui.Space(TaskRow.RowWidth, PageHeight, goals.Page, achievements.scrollAchievement.Stretched());
        return frame = Panel("ui_164", TaskRow.RowWidth + 90, tabs, pages).At(0, -18);
    }

    protected override void OnClosed()
    {
        if (LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }

    void ClickButtonTab(int tab)
    {
        // Logged here and not in ShowPage, so opening from code logs nothing here;
        // AchievementData.ClickButton logs its own opening.
        if (tab == GoalsTab) EventAnalyticsManager.Daily_challenge_screen_opened();
        else EventAnalyticsManager.Achievement_screen_opened();
        ShowPage(tab);
    }

    void ShowPage(int tab)
    {
        tabs.Selected = tab;
        frame.Title = tab == GoalsTab ? "ui_164" : "737";
        goals.Page.SetActive(tab == GoalsTab);
        achievements.scrollAchievement.SetActive(tab == AchievementsTab);
        achievements.ResetScroll();
    }
}
