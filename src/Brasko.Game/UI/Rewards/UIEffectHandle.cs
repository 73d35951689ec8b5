/*
 * Takes a gift box through the stages Wrapped, Open, Closing and Idle. OnStartEffect grants the
 * reward, lists its cards and wraps the box; ShowReward opens it on a tap or a timer; ClosePopup
 * makes it vanish, and Finish then hides the node and runs callBackClaim. ShowReward and
 * ClosePopup each check the stage first, so repeated taps do nothing. The node is hidden at the
 * end, not destroyed: that is left to the owner, as UIManager does in its callback.
 */
namespace Brasko.Game.UI;

/// <summary>The gift box. The reward is granted the moment the box appears; opening and claiming only show it.</summary>
public sealed class UIEffectHandle : Component
{
    enum Stage { Idle, Wrapped, Open, Closing }

    const int MostInRow = 7;
    const float AutoOpenSeconds = 1, BoxY = -90, RisenY = 190;

    readonly Box backdrop =
        new Box(Palette.Backdrop.WithAlpha(GameSupportUI.fadeAmount)).Named("Backdrop").Sized(Screen.Size * 3);
    readonly Chest iconLuckyBox = new Chest(Icons.GiftClosed, Icons.GiftOpen).Named("GiftBox").At(0, BoxY);
    readonly Image lid = Ui.Icon(Icons.GiftLid, 237).Hidden();
    readonly Grid gridGroupReward = new(MostInRow, gap: 10);
    readonly Node invitation =
        new("Invitation", new Ribbon("ui.gift_title", 640).At(0, 200), Labels.Title("ui.gift_tap").At(0, -290));
    readonly Node particleOpen = new Node("Confetti", Fx.Confetti(), Fx.Stars()).At(0, BoxY).Hidden();
    readonly Node particleGameplay = Fx.Stars().At(0, BoxY).Hidden();
    readonly AudioSource audio = new();
    ToneButton btnClaim = null!;
    Node groupReward = null!;
    Stage stage;
    bool opensByItself;

    /// <summary>Runs once, when the box has gone.</summary>
    public Action? callBackClaim;

    /// <param name="callBack">Runs at once, after the grant.</param>
    /// <param name="autoPlay">The box opens by itself.</param>
    public void OnStartEffect(ModelReward modelReward, int orderInLayer = 0, Action? callBack = null, bool autoPlay = false)
    {
        (stage, opensByItself) = (Stage.Wrapped, autoPlay);
        Node.Show();
        // Finish ends the reward effect, so a box that is started again has to begin it anew.
        GameSupportUI.BeginRewardEffect(this);
        audio.Play(Assets.Clip("sounds/soundActive"), SettingSoundMusic.volumSound);
        // Granted before any animation, so the player keeps the reward even if the box is never
        // opened.
        Goods.Grant(modelReward);
        List(modelReward);
        Wrap();
        callBack?.Invoke();
        Layers.Raise(Node, orderInLayer);
        // The wait is in real time, so it also ends while the game is paused.
        if (autoPlay) Node.Hold(AutoOpenSeconds).Unscaled().OnComplete(ShowReward);
    }

    /// <summary>
    /// Adds to the button's handlers, so it runs on a press of the button but not when a backdrop
    /// tap closes the box; callBackClaim covers both.
    /// </summary>
    public void OnSetCallBackClaim(Action? callBack) => btnClaim.Clicked += callBack;

    public void ShowReward()
    {
        // With autoPlay the chest can still be tapped during the wait; the timer's call then finds
        // the stage Open and stops here.
        if (stage != Stage.Wrapped) return;
        stage = Stage.Open;
        (GameManage.instance is null ? particleOpen : particleGameplay).Show();
        invitation.Hide();
        iconLuckyBox.Open(groupReward, RisenY, btnClaim);
        lid.At(0, BoxY + 60).Rotated(0).Faded(1).Show();
        lid.MoveTo(-330, 60, 0.5f).Unscaled();
        // The turn and the fade take 0.3 + 0.2 seconds, as long as the move, so the lid is gone as
        // it arrives.
        lid.RotateTo(70, 0.3f).Then().FadeTo(0, 0.2f).Unscaled();
    }

    public void ClosePopup()
    {
        if (stage != Stage.Open) return;
        stage = Stage.Closing;
        iconLuckyBox.Vanish(groupReward, btnClaim, Finish);
    }

    protected override void Build() => Node.Stretched().With(audio).Add(
        backdrop.OnTap(OnBackdropTapped),
        Fx.Rays(760).At(0, BoxY), Fx.Glow(420).At(0, BoxY), Fx.Sparkles(460, 380).At(0, BoxY),
        iconLuckyBox.OnTap(ShowReward), lid, particleOpen, particleGameplay, invitation.IgnoringTaps(),
        groupReward = Ui.Surface("ui/Panel", 0, gridGroupReward).Padded(40, 46).Named("Rewards").IgnoringTaps().Hidden(),
        btnClaim = Buttons.Green("ui.claim", ClosePopup, 280).Named("Claim").At(0, -290).Hidden());

    /// <summary>
    /// Covers the time between creation and OnStartEffect.
    /// </summary>
    protected override void OnCreate() => GameSupportUI.BeginRewardEffect(this);
    /// <summary>
    /// Also ends the effect when the box is destroyed unclaimed.
    /// </summary>
    protected override void OnDestroy() => GameSupportUI.EndRewardEffect(this);

    void List(ModelReward reward)
    {
        RewardCard[] cards = [.. Goods.Cards(reward)];
        // At least one row, since the count divides below.
        int rows = Math.Max(1, GameUtils.CalculateGridConstantRow(cards.Length, MostInRow));
        gridGroupReward.DestroyChildren();
        // Rounds up: 9 cards in 2 rows give (9 + 2 - 1) / 2 = 5 columns.
        gridGroupReward.Columns = (cards.Length + rows - 1) / rows;
        gridGroupReward.Add(cards);
    }

    void Wrap()
    {
        btnClaim.Caption.Phrase = opensByItself ? "ui.ok" : "ui.claim";
        invitation.Show();
        iconLuckyBox.Appear();
    }

    void OnBackdropTapped()
    {
        // An opened box closes on a backdrop tap; a wrapped one opens, unless it is due to open by
        // itself.
        if (stage == Stage.Open) ClosePopup();
        else if (!opensByItself) ShowReward();
    }

    void Finish()
    {
        stage = Stage.Idle;
        foreach (Node part in (Node[])[Node, particleOpen, particleGameplay]) part.Hide();
        // Goods.Grant left the counters as they were, so they catch up here.
        TopBarMap.instance?.updateCoinGem();
        CupcakeManage.intance?.UpdateCupcake();
        GameSupportUI.EndRewardEffect(this);
        (Action? claimed, callBackClaim) = (callBackClaim, null);
        // The field is cleared before the call, so the action runs once and may itself set a new
        // one.
        claimed?.Invoke();
    }
}
