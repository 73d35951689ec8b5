namespace Brasko.Game.Play;

/// <summary>Opens a level with its goal, limit and rules, each of which then flies to its place in the top bar.</summary>
public sealed class GoalPopup(TopBar topBar) : Component
{
    const float CardWidth = 176, Swing = 0.2f * Screen.WorldUnit;

    readonly List<(Image Icon, Node Destination)> items = [];

    // It hangs over the dining room and leaves the kitchen free, for the clock is already running.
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
        Node.At(-1200, 500).Rotated(14).Add(
            new Frame(title, cards.Length * (CardWidth + 10) + 90, onClose: null, gap: 0, new Row(10, cards))
                .At(0, 116).Scaled(0.94f));
    }

    // It would cover the customers of a boost lesson, which shows it afterwards.
    protected override void OnEnable()
    {
        if (GameSetting.HasTutorial() || BoostLessons.AnyIsDue) Node.Hide();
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
        Image icon = Ui.Icon(sprite, 76);
        items.Add((icon, destination));
        return new Image("ui/Inset").Named("GoalItem").Sized(CardWidth, 158).Holding(
            new Row(4, icon, count is null ? null : Labels.Title(Phrase.Plain($"x{count}"), 34, 84)).At(0, 30),
            Labels.Body(textKey, CardWidth - 16, 21, 62).At(0, -42));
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
