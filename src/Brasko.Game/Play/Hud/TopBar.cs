namespace Brasko.Game.Play;

/// <summary>The level at a glance: what is left of it, how near the goal is, the running combo and the rules.</summary>
public sealed partial class TopBar : Component
{
    const float RowY = 344;
    const int HurrySeconds = 10;

    readonly ComboBar combo = new();
    int fullLimit = LevelGoal.Limit;

    public static TopBar? instance { get => field.IfAlive(); private set; }

    /// <summary>Seconds left, or customers still to come.</summary>
    public Meter limitMeter { get; } = new Meter(LevelGoal.LimitIcon, "play/MeterFillBlue", 220).Named("Limit");
    public Meter goalMeter { get; } = new Meter(LevelGoal.Icon, "play/MeterFillGreen", 350).Named("Goal");

    /// <summary>An endless run has all three rules.</summary>
    public RuleSlot[] RuleSlots { get; } =
        [.. (GameSetting.isEndlessLv ? LevelGoal.AllRules : LevelGoal.Rules).Select(rule => new RuleSlot(rule))];

    public ShopManager? shopManager { get; private set; }

    public Node barCombo => combo;
    public Label txtCoins => goalMeter.Label;
    public Image iconCoins => goalMeter.Icon;

    /// <summary>The lowest edge of what the bar shows, on the screen.</summary>
    public float Bottom
    {
        get
        {
            float bottom = Screen.Height / 2;
            for (int i = 0; i < Node.Children.Count; i++)
                if (Node.Children[i].Active) bottom = MathF.Min(bottom, Node.Children[i].WorldBounds.Min.Y);
            return bottom;
        }
    }

    public void ShowTime(int seconds)
    {
        if (!GameSetting.LevelTimer()) return;
        bool hurries = seconds <= HurrySeconds;
        if (hurries && limitMeter.Label.Text != $"{seconds}") limitMeter.Icon.Rock(14, 0.5f);
        limitMeter.Label.Color = hurries ? Color.Rgb(0xff9a86) : Color.White;
        ShowLimit(seconds);
    }

    public void ShowCustomersToCome(int numberCus) => ShowLimit(numberCus);

    /// <summary>Redraws the goal bar.</summary>
    public void updateProgressCoin()
    {
        if (GameSetting.LevelCoin()) GameSetting.Current_Coins = Math.Max(GameSetting.Current_Coins, 0);
        if (GameSetting.isEndlessLv) UpdateEndlessProgress();
        else goalMeter.ShowGoal(LevelGoal.Score);
    }

    public void updateProgressGem() => goalMeter.ShowGoal(GameSetting.Current_Gems = Math.Max(GameSetting.Current_Gems, 0));

    public void updateProgressHeart() => goalMeter.ShowGoal(GameSetting.Current_Heart);

    /// <summary>A full chain is seen for a moment before it empties.</summary>
    public void ResetCombo() => After(0.3f, static () =>
    {
        if (GameManage.coutCombo == ComboController.Longest) GameManage.coutCombo = 0;
    });

    public void ActiveTutorialCombo() => combo.Highlight(true);

    public void RemoveTutorialCombo() => combo.Highlight(false);

    public void CallTutorialTrash() => TutorialTrash.TryOpen();

    /// <summary>Builds the shop ahead of time. It stays hidden until it is opened.</summary>
    public void ShowShopPopup() => shopManager = UIGamePlayHandle.Instance?.shopManager;

    // The pause popup sells boosts through the shop, which is built while the game stands still.
    void Pause()
    {
        GameManage.instance?.PauseGame();
        ShowShopPopup();
    }

    protected override void Build() => Node.Stretched().Add(
        limitMeter.At(-530, RowY).With(new GoaldInfo(LevelGoal.LimitTextKey)).Shown(!GameSetting.isEndlessLv),
        EndlessGroup().At(-545, RowY).Hidden(),
        goalMeter.At(-196, RowY).With(new GoaldInfo(LevelGoal.TextKey)),
        combo.Node.At(104, RowY).Shown(GameSetting.LevelCoin()),
        new Row(6, RuleSlots).Pivoted(Anchors.Left).At(GameSetting.LevelCoin() ? 228 : 0, RowY + 1),
        Buttons.Square(Icons.Pause, Pause, size: 60).Named("ButtonPause").At(636, RowY));

    protected override void OnEnable() => instance = this;

    protected override void OnFirstFrame()
    {
        GameSetting.numTypeError = 0;
        ShowLimit(LevelGoal.Limit);
        if (!GameSetting.isEndlessLv) goalMeter.ShowGoal(0);
    }

    void ShowLimit(int left)
    {
        fullLimit = Math.Max(fullLimit, left);
        (limitMeter.Label.Text, limitMeter.Fill) = ($"{left}", left / (float)fullLimit);
    }
}
