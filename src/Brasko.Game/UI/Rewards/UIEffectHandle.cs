namespace Brasko.Game.UI;

/// <summary>The gift box. The reward is granted the moment the box appears; opening and claiming only show it.</summary>
public sealed class UIEffectHandle : Component
{
    enum Stage { Idle, Wrapped, Open, Closing }

    const string box3 = Icons.GiftClosed, open3 = Icons.GiftOpen;
    const int MostInRow = 7;
    const float AutoOpenSeconds = 1, BoxY = -90, RisenY = 190, GoneY = 330;

    readonly Box backdrop =
        new Box(Palette.Backdrop.WithAlpha(GameSupportUI.fadeAmount)).Named("Backdrop").Sized(Screen.Size * 3);
    readonly Image iconLuckyBox = new Image(box3).Named("GiftBox").Sized(290, 290).At(0, BoxY);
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
        GameSupportUI.BeginRewardEffect(this);
        audio.Play(Assets.Clip("sounds/soundActive"), SettingSoundMusic.volumSound);
        Goods.Grant(modelReward);
        List(modelReward);
        Wrap();
        callBack?.Invoke();
        Layers.Raise(Node, orderInLayer);
        if (autoPlay) Node.Hold(AutoOpenSeconds).Unscaled().OnComplete(ShowReward);
    }

    public void OnSetCallBackClaim(Action? callBack) => btnClaim.Clicked += callBack;

    public void ShowReward()
    {
        if (stage != Stage.Wrapped) return;
        stage = Stage.Open;
        (GameManage.instance is null ? particleOpen : particleGameplay).Show();
        invitation.Hide();
        iconLuckyBox.KillTweens();
        iconLuckyBox.Scaled(1).Sprite = open3;
        lid.At(0, BoxY + 60).Rotated(0).Faded(1).Show();
        lid.MoveTo(-330, 60, 0.5f).Unscaled();
        lid.RotateTo(70, 0.3f).Then().FadeTo(0, 0.2f).Unscaled();

        groupReward.At(0, 0).Scaled(0, 1).Show();
        groupReward.MoveYTo(RisenY, 0.3f).Unscaled();
        Bounce(groupReward, 0.3f);
        SoundManager.instance.Sound_Open_Gift();
        Bounce(btnClaim.Scaled(0).Shown(true).Hold(0.2f).Then(), 0.15f);
    }

    public void ClosePopup()
    {
        if (stage != Stage.Open) return;
        stage = Stage.Closing;
        SoundManager.instance.SoundButtonClosed();
        btnClaim.Hide();
        groupReward.MoveYTo(GoneY, 0.2f).Unscaled().OnComplete(groupReward.Hide);
        iconLuckyBox.Hold(0.2f).Then().ScaleTo(1.4f, 0.2f).Then().ScaleTo(0, 0.2f).Unscaled().OnComplete(Finish);
    }

    protected override void Build() => Node.Stretched().With(audio).Add(
        backdrop.OnTap(OnBackdropTapped),
        Fx.Rays(760).At(0, BoxY), Fx.Glow(420).At(0, BoxY), Fx.Sparkles(460, 380).At(0, BoxY),
        iconLuckyBox.OnTap(ShowReward), lid, particleOpen, particleGameplay, invitation.IgnoringTaps(),
        groupReward = Ui.Surface("ui/Panel", 0, gridGroupReward).Padded(40, 46).Named("Rewards").IgnoringTaps().Hidden(),
        btnClaim = Buttons.Green("ui.claim", ClosePopup, 280).Named("Claim").At(0, -290).Hidden());

    protected override void OnCreate() => GameSupportUI.BeginRewardEffect(this);
    protected override void OnDestroy() => GameSupportUI.EndRewardEffect(this);

    static void Bounce(ITweenSource target, float seconds) =>
        target.ScaleTo(1.2f, seconds).Then().ScaleTo(0.9f, 0.2f).Then().ScaleTo(1, 0.25f).Unscaled();

    void List(ModelReward reward)
    {
        RewardCard[] cards = [.. Goods.Cards(reward)];
        int rows = Math.Max(1, GameUtils.CalculateGridConstantRow(cards.Length, MostInRow));
        gridGroupReward.DestroyChildren();
        gridGroupReward.Columns = (cards.Length + rows - 1) / rows;
        gridGroupReward.Add(cards);
    }

    void Wrap()
    {
        btnClaim.Caption.Phrase = opensByItself ? "ui.ok" : "ui.claim";
        invitation.Show();
        iconLuckyBox.Scaled(0).Sprite = box3;
        iconLuckyBox.ScaleTo(1.2f, 0.5f).Then().ScaleTo(0.9f, 0.2f).Then().ScaleTo(1, 0.2f).Then().Hold(0.2f).Unscaled()
            .OnComplete(() => iconLuckyBox.ScaleThrough([(1.02f, 0.97f, 0.7f), (0.97f, 1.02f, 0.7f)]).Unscaled().Loop());
    }

    void OnBackdropTapped()
    {
        if (stage == Stage.Open) ClosePopup();
        else if (!opensByItself) ShowReward();
    }

    void Finish()
    {
        stage = Stage.Idle;
        foreach (Node part in (Node[])[Node, particleOpen, particleGameplay]) part.Hide();
        TopBarMap.instance?.updateCoinGem();
        CupcakeManage.intance?.UpdateCupcake();
        GameSupportUI.EndRewardEffect(this);
        (Action? claimed, callBackClaim) = (callBackClaim, null);
        claimed?.Invoke();
    }
}
