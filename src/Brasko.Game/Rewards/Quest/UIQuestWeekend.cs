/*
 * Draws the wins of the weekend quest as a bar and lets the player claim its gifts. Build creates
 * the nodes once, and GiftSpot records the parts of each gift in a list. OnInitData then redraws
 * them all from the profile, both when the component is enabled and after a claim. It needs Build
 * to have run, since the counter is null until then.
 */
namespace Brasko.Game.Rewards;

/// <summary>The running quest beside the level and win screens: a rising bar of wins with its two gifts.</summary>
public sealed class UIQuestWeekend : Component
{
    const float BarHeight = 300, BarX = -52;

    readonly Image imgFill = new("rewards/QuestFill") { FillMode = FillMode.FromBottom, Fill = 0 };
    readonly Caption txtProgress = Labels.Title("", 24);
    readonly List<(QuestGift Gift, KitButton Button, Node Sparkle, Node Tick)> gifts = [];
    Node counter = null!;

    static int Goal => QuestGift.All[^1].Wins;

    public void OnInitData()
    {
        int wins = QuestWeekendManager.Instance.totalWinLevel;
        // The cast keeps the fraction: 3 wins of 12 fill 0.25, where whole numbers would give 0.
        imgFill.FillTo((float)wins / Goal, 0.8f).Unscaled();
        txtProgress.Number = wins;
        counter.Shown(wins < Goal).At(BarX, HeightOf(wins));
        foreach (var (gift, button, sparkle, tick) in gifts)
        {
            // An unearned gift stays visible but grey and takes no taps; a claimed one gives way
            // to its tick.
            button.Shown(!gift.IsClaimed).Inert = !gift.IsEarned;
            ((Image)button.Face).Color = gift.IsEarned ? Color.White : Color.Rgb(0xbcae9e);
            sparkle.SetActive(gift.IsEarned && !gift.IsClaimed);
            tick.SetActive(gift.IsClaimed);
        }
    }

    protected override void Build()
    {
        var board = new Image("rewards/QuestBoard").Holding(
            Labels.Title("rewards.quest", 23, 176).At(0, 197),
            new Image("rewards/QuestTrack").At(BarX, HeightOf(Goal / 2)).Holding(imgFill));
        foreach (QuestGift gift in QuestGift.All) board.Add(GiftSpot(gift).At(36, HeightOf(gift.Wins) - 20));
        counter = board.Add(Ui.Icon("rewards/DaySlot", 50).Named("Wins").Holding(txtProgress));
        board.Add(Labels.Body("rewards.quest_hint", 104, 18, height: 80).At(30, -160));
        Node.Sized(board.Size).Add(board);
    }

    protected override void OnEnable() => OnInitData();

    /// <summary>
    /// Turns wins into a height on the 300-high bar, whose foot is at -180. With a goal of 12, 0
    /// wins give -180, 6 give -30 and 12 give 120.
    /// </summary>
    static float HeightOf(int wins) => BarHeight * wins / Goal - 180;

    Node GiftSpot(QuestGift gift)
    {
        KitButton button = Buttons.Of(Ui.Icon(gift.Picture, 88), () => Claim(gift)).Named($"Gift{gift.Wins}");
        button.ScaleTo(new Vector2(0.95f, 1), 0.6f).Unscaled().Yoyo();
        Node sparkle = new("Sparkle", Fx.Rays(170), Fx.Sparkles(90, 90)), tick = Ui.Icon(Icons.TickGreen, 64);
        gifts.Add((gift, button, sparkle, tick));
        return new Node("Spot", sparkle, button, tick, Labels.Title(gift.Wins, 26).At(0, -52));
    }

    void Claim(QuestGift gift)
    {
        if (!gift.IsEarned || gift.IsClaimed) return;
        // IsClaimed reads this key, so it must be set before OnInitData redraws the gift as
        // claimed.
        DataSyncUtils.SetInt(gift.ClaimKey, 1);
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, gift.Reward);
        RewardLog.Gems(EVENT_NAME.TIME_QUEST_REWARD, gift.Reward);
        OnInitData();
    }
}
