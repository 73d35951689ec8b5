/*
 * Plays a chain of timed steps, each of which schedules the next through Later. OnFirstFrame pops
 * the chest up, OpenBox bursts it, OnDeactiveBoxEffect sends the piles off, OnCreateGemQuantity
 * shows the amounts, OnHideAnimation hides everything and Finish destroys the node. With the
 * default suspense the chest opens at 1.5 seconds, the piles leave at 4.5 and land at 6, the
 * effect hides at 7.5 and is gone at 9.5. Subclasses fill the piles through SetAmounts, which has
 * to happen before the chest opens.
 */
namespace Brasko.Game.UI;

/// <summary>
/// The show after a purchase: a chest pops up and bursts open, and its piles fly to the top bar. It grants nothing, and
/// runs also while the game is paused.
/// </summary>
public abstract class PurchaseEffect : Component
{
    const float PopSeconds = 0.5f, OpenSeconds = 3, FlightSeconds = 1.5f, LabelSeconds = 1.5f, TailSeconds = 2;
    const float PileSize = 170, PileY = 150;

    readonly Image animationBox = Ui.Icon(Icons.ChestClosed, 320).At(0, -90);
    readonly Node light = new Node("Light", Fx.Rays(760), Fx.Glow(420)).At(0, -60);
    readonly Node volcanoParticle = new Node("Volcano").At(0, -70).Hidden();
    readonly List<Pile> piles = [];
    int coin, gem;

    sealed record Pile(Node Group, Node Picture, Caption Quantity, Node Trail, Func<TopBarMap, Node> Target);

    /// <summary>How long the closed chest rattles.</summary>
    protected virtual float SuspenseSeconds => 1;
    /// <summary>
    /// Looked up anew at each use, so it may be null at one step and present at another.
    /// </summary>
    protected virtual IPurchaseOverlay? Overlay => UIIAPHandle.Instance;

    public void OnPauseAnimationBox() => animationBox.KillTweens();

    /// <summary>Sends the piles off. Without a top bar they stay where they are.</summary>
    /// <param name="callBack">Runs as each pile arrives.</param>
    public void OnDeactiveBoxEffect(Action? callBack = null)
    {
        GameManage.instance?.OnSetActiveTopbarMap(false);
        foreach (Node part in (Node[])[animationBox, light, volcanoParticle]) part.Hide();
        foreach (Pile pile in piles)
        {
            pile.Quantity.Hide();
            pile.Trail.Show();
            pile.Picture.ScaleTo(0.35f, FlightSeconds).Unscaled();
            // Without a top bar the goal is the pile's own position, so the tween moves nothing
            // but still completes and runs the callbacks.
            Vector2 goal = (TopBarMap.instance is { } bar ? pile.Target(bar) : pile.Group).WorldPosition;
            pile.Group.MoveWorldTo(goal, FlightSeconds).Unscaled().OnComplete(pile.Picture.Hide).OnComplete(callBack);
        }
        Overlay?.onSetAlphaPlay();
        Later(FlightSeconds, () => OnCreateGemQuantity());
    }

    /// <summary>
    /// The callback runs at once, without waiting for the label to be read.
    /// </summary>
    public void OnCreateGemQuantity(Action? callBack = null)
    {
        // One label shows both amounts, on the pile added last: the gems when there are both.
        // Without piles there is no label.
        piles.LastOrDefault()?.Group.Spawn(new UIRewardIAP { yPosition = 10 }).onSetData(coin, gem);
        callBack?.Invoke();
        Later(LabelSeconds, OnHideAnimation);
    }

    public void OnHideAnimation()
    {
        UICameraHandle.Instance?.OnSetSizeCamera(false);
        Overlay?.onSetAlphaCompleted();
        SoundManager.instance.Sound_Complete_IAP();
        // The counters are refreshed only now, when the piles have landed.
        TopBarMap.instance?.updateCoinGem();
        // The node is only hidden here, because Finish still has to run on it.
        Node.Hide();
        Later(TailSeconds, Finish);
    }

    protected void SetAmounts(int coins, int gems)
    {
        (coin, gem) = (coins, gems);
        // Two piles stand at -130 and 130; a single one stands in the middle. An amount of zero
        // gets no pile.
        float apart = coins > 0 && gems > 0 ? 130 : 0;
        if (coins > 0) AddPile(Icons.CoinPile, Icons.Coin, coins, -apart, bar => bar.imgCoin);
        if (gems > 0) AddPile(Icons.GemPile, Icons.Gem, gems, apart, bar => bar.imgGem);
    }

    protected override void Build() => Node.IgnoringTaps().Scaled(0).Add(light, animationBox, volcanoParticle);

    protected override void OnFirstFrame()
    {
        GameSupportUI.BeginRewardEffect(this);
        Node.ScaleTo(1, PopSeconds).Unscaled();
        // The rattle loops until OpenBox kills it.
        animationBox.RotateTo(5, 0.08f).Then().RotateTo(-5, 0.16f).Then().RotateTo(0, 0.08f).Then().Hold(0.35f).Unscaled().Loop();
        SceneMusic.Pause();
        UICameraHandle.Instance?.OnSetSizeCamera(true);
        Later(PopSeconds + SuspenseSeconds, OpenBox);
    }

    /// <summary>
    /// Balances the BeginRewardEffect of OnFirstFrame, also when the node is destroyed before
    /// Finish.
    /// </summary>
    protected override void OnDestroy() => GameSupportUI.EndRewardEffect(this);

    void Later(float seconds, Action step) => Node.Hold(seconds).Unscaled().OnComplete(step);

    void AddPile(string picture, string piece, int amount, float x, Func<TopBarMap, Node> target)
    {
        // Starts at scale 0, so a pile is invisible until OpenBox grows it.
        var pile = new Pile(new Node("Pile").At(x, -40).Scaled(0), Ui.Icon(picture, PileSize),
            Labels.Gold(amount, 48).At(0, PileSize * 0.72f), Fx.Sparkles(120, 120).Hidden(), target);
        piles.Add(pile);
        Node.Add(pile.Group.Holding(pile.Picture, pile.Quantity, pile.Trail));
        volcanoParticle.Add(Fx.Emit(new(piece)
        {
            Rate = 14, Life = (1, 1.4f), Speed = (420, 680), Direction = (55, 125), Gravity = 900, Spin = (-300, 300),
            Scale = (0.4f, 0.6f),
        }));
    }

    void OpenBox()
    {
        SoundManager.instance.Sound_OpenBoxIAP();
        // The rattle has to stop before the rotation is reset, or it would go on turning the open
        // chest.
        OnPauseAnimationBox();
        animationBox.Rotated(0).Scaled(1.2f, 0.8f).Sprite = Icons.ChestOpen;
        animationBox.ScaleTo(1, 0.7f).Eased(Ease.OutElastic).Unscaled();
        volcanoParticle.Show();
        foreach (Pile pile in piles)
        {
            pile.Group.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
            pile.Group.MoveYTo(PileY, 0.5f).Unscaled();
        }
        Later(OpenSeconds, () => OnDeactiveBoxEffect());
    }

    void Finish()
    {
        GameManage.instance?.OnSetActiveTopbarMap(false);
        SceneMusic.ResumeOutsideKitchens();
        Node.Destroy();
    }
}
