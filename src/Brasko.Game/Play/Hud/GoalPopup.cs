namespace Brasko.Game.Play;

/// <summary>Opens a level with its goal, limit and rules, each of which then flies to its place in the top bar.</summary>
public sealed class GoalPopup(TopBar topBar) : Component, IRefusesTaps
{
    const float CardWidth = 236, CardHeight = 72, StripHeight = 86, Swing = 0.2f * Screen.WorldUnit;

    /// <summary>
    /// The strip's middle, over the customers' shoulders and the front of the counter: below the lowest edge of an order of
    /// three items, and over no more than the tops of the tallest stations.
    /// </summary>
    const float StripY = -16;

    readonly List<(Image Icon, Node Destination)> items = [];

    TapRefusal? IRefusesTaps.Refusal => Refusals.GoalShows;

    // The clock is already running, so the orders, the clock and the kitchen stay in sight: the goal is a strip across the
    // counter, one card for each item, rather than a panel over the dining room.
    protected override void Build()
    {
        Node[] cards =
        [
            Card(LevelGoal.Icon, topBar.iconCoins, LevelGoal.TextKey, GameSetting.STAR1),
            Card(LevelGoal.LimitIcon, topBar.limitMeter.Icon, LevelGoal.LimitTextKey, LevelGoal.Limit),
            .. topBar.RuleSlots.Select(slot => Card(slot.Rule.Icon, slot, slot.Rule.TextKey, null)),
        ];
        Phrase title = Phrase.From(() =>
            GameSetting.isBonusLevel ? "Bonus Level" : $"{LocalizationText.GetText("551")} {GameSetting.Num_Levels}");
        Node row = new Row(12, [Labels.Title(title, 32, 170).Named("Title"), .. cards]);
        Node.At(-1200, 500).Rotated(14).Add(
            new Image("ui/Panel").Named("Strip").Sized(170 + cards.Length * (CardWidth + 12) + 56, StripHeight)
                .Holding(row).At(0, StripY));
    }

    // It would cover the customers of a boost lesson, which shows it afterwards. A lesson that sets up the kitchen waits
    // for it with the kitchen dimmed and held: the goal it waits for stands over that, undimmed.
    protected override void OnEnable()
    {
        if (GameSetting.HasTutorial() || BoostLessons.AnyIsDue) Node.Hide();
        else Layers.Raise(Node);
    }

    protected override void OnFirstFrame()
    {
        this.MoveTo(Vector2.Zero, 1).Eased(Ease.InBack).OnComplete(() => After(0.5f, startPOP));
        this.RotateTo(0, 1);
        After(0.6f, SoundGoalPlay);
        After(5, MovePopup);
    }

    Node Card(string sprite, Node destination, string textKey, int? count)
    {
        Image icon = Ui.Icon(sprite, 56);
        items.Add((icon, destination));
        float words = CardWidth - 84;
        return new Image("ui/Inset").Named("GoalItem").Sized(CardWidth, CardHeight).Holding(new Row(6, icon, new Column(0,
            count is null ? null : Labels.Title(Phrase.Plain($"x{count}"), 26, words),
            Labels.Body(textKey, words, 17, count is null ? 60 : 38))));
    }

    void startPOP()
    {
        foreach ((int order, (Image icon, Node destination)) in items.Index())
            icon.Rock(15, 0.5f).Delayed(order * 0.5f).OnComplete(() => makeObjectPOP(icon, destination));
    }

    void makeObjectPOP(Image obj, Node destination)
    {
        Image clone = Ui.Icon(obj.Sprite, obj.Width);
        Node holder = Node.Add(new Node("Flight", clone));
        holder.WorldPosition = obj.WorldPosition;
        clone.MoveXTo(-Swing, 0.3f).Then().MoveXTo(0, 0.2f).Eased(Ease.InCubic);
        clone.ScaleTo(0.7f, 0.5f);
        holder.MoveWorldTo(destination.WorldPosition, 0.5f).Eased(Ease.Linear).OnComplete(() =>
        {
            destination.Scaled(1.3f).ScaleTo(1, 0.5f);
            holder.Destroy();
        });
    }

    void SoundGoalPlay()
    {
        if (LevelGoal.IsKnownType)
            SoundManager.PlaySound(Node, topBar.RuleSlots is [] ? "Music/goal_screen_1" : "Music/goal_screen_2");
    }

    // On its way out it swings back over the kitchen, where the player is already at work: it stops no tap from there on.
    void MovePopup()
    {
        Node.IgnoringTaps();
        this.RotateTo(8, 0.3f).Then().MoveTo(1024, 768, 0.5f).Eased(Ease.InBack).OnComplete(() =>
        {
            Node.Hide();
            CurrentKitchen.ResumeTutorial();
        });
    }
}
