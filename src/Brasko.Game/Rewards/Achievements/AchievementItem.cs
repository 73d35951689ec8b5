/*
 * Shows one achievement as a row and pays out its next tier in gems. Entry reads the saved score
 * and claimed count afresh on each access, so ShowProgress redraws from current state without
 * being handed anything. Pay raises the claimed count, which moves Entry.NextTier on, and
 * OnClaimSettled then has the achievements control update its number of claims.
 */
namespace Brasko.Game.Rewards;

/// <summary>One row of the achievements page.</summary>
public sealed class AchievementItem : ClaimableRow
{
    readonly Image medal;
    readonly Row star = Ui.Stars(0, 30);
    readonly Caption txtContent = Sentence("", 19, height: 50).Named("Content");
    readonly Amount txtReward = new(Icons.Gem, "", 44);

    public AchievementItem(AchievementObj entry) : base(entry.archivnetType.ToString(), height: 116, completed: "ui_161")
    {
        Entry = entry;
        medal = TaskPictures.Medal(TaskPictures.Of(archivnetType), 0, 100);
        Reward.Add(txtReward);
        Node heading = Ui.Space(TextWidth, 32,
            Labels.Heading(entry.name, 24, TextWidth - 104).Aligned(TextAlign.Left).Pivoted(Anchors.Left).At(Anchors.Left, 0, 0),
            star.Pivoted(Anchors.Right).At(Anchors.Right, 0, 0));
        Arrange(medal, new Column(gap: 0, heading, txtContent), Reward, Actions);
        ShowProgress();
    }

    public AchievementObj Entry { get; }

    public AchievementType archivnetType => Entry.archivnetType;

    /// <summary>The threshold of the highest tier that has been reached.</summary>
    public int levelComplete { get; private set; }

    public override void ShowProgress()
    {
        (int score, int claimed) = (Entry.scoreCurrent, Entry.levelDone);
        Show(score, Entry.NextTier.Threshold, complete: claimed == AchievementObj.TierCount);
        txtContent.Phrase = Entry.content;
        txtReward.Caption.Phrase = Flights.Times(Entry.NextTier.Gems);
        medal.Sprite = TaskPictures.MedalSprite(claimed);
        // Tier indexes start at 0, so with 2 tiers claimed the marks 0 and 1 are filled and mark 2
        // stays empty.
        foreach ((int tier, Node mark) in star.Children.Index())
        {
            ((Image)mark).Sprite = tier < claimed ? Icons.Star : Icons.StarEmpty;
        }

        // With thresholds 10, 20 and 30, a score of 25 gives 20; below 10 no tier matches and the
        // default tier gives 0.
        levelComplete = Entry.Tiers.LastOrDefault(tier => score >= tier.Threshold).Threshold;
        KeepQueued(LoadData.instance?.listAchievementAlert, this, isClaimActive && !Prefs.HasKey(LoadData.AlertKey(this)));
    }

    protected override bool Pay()
    {
        if (!Entry.HasUnclaimedTier) return false;
        // Read before the claimed count rises, because NextTier then points at the following tier
        // and its gems.
        int gems = Entry.NextTier.Gems;
        AchievementControl.SetLevelDoneAchiment(archivnetType, Entry.levelDone + 1);
        Payout.Gems(gems, EVENT_NAME.ACHIEVEMENT, archivnetType.ToString());
        EventAnalyticsManager.Whisk_earning_achievement(gems);
        // The computed score counts levels for the next class, so once the claim has moved that
        // class on, the saved score is overwritten with the new count.
        if (ComputedScores.CountsStarClasses(archivnetType))
        {
            AchievementControl.SetScoreAchiment(archivnetType, Entry.scoreCurrent, 0, false);
        }
        AchievementController.RestoreAfterClaim(archivnetType);
        Flights.Rise(new Amount(Icons.Gem, Flights.Times(gems), 56), txtReward, height: 150, seconds: 0.7f);
        return true;
    }

    protected override void OnClaimSettled() => AchievementControl.intance?.UpdateNumberClaim();
}
