namespace Brasko.Game.Shop;

/// <summary>Uses a boost in the running level or, with none in stock, offers to sell some.</summary>
public abstract class BoostButton(ButtonBoost boost) : Component
{
    readonly StockTag stock = new();
    readonly Image plus = new("boosts/More");

    public ButtonBoost Good => boost;

    protected static GameManage Level => GameManage.instance!;
    protected static bool IsPlaying => GameSetting._gameState == GameSetting.GameState.isPlaying;

    /// <summary>Playing, and neither a result nor an offer has been raised.</summary>
    protected static bool IsUndecided => IsPlaying && !Level._StateGame && !Level.popupBuyError.Active;

    protected virtual bool IsIntroduced => GameSetting.Num_Levels >= boost.Level || boost.IsUnlocked;

    public void Refresh()
    {
        int number = boost.Stock();
        stock.Shown(number > 0).Caption.Number = number;
        plus.SetActive(number <= 0);
    }

    public void ClickUsed()
    {
        PlayerController? hintedAt = TutorialBoostGamePlay.instance?.GiveWay(this);
        if (boost.Stock() <= 0)
        {
            ClickButtonAdd();
            return;
        }

        if (!IsPlaying || !(hintedAt is null ? TryApply() : TryApplyTo(hintedAt))) return;
        boost.Spend();
        SoundManager.instance.SoundBoostClick();
        Refresh();
        ScaleButton();
        TutorialBoostGamePlay.instance?.OnUsed(this);
    }

    public void ClickButtonAdd()
    {
        if (IsUndecided) Level.canvasParent.Spawn(PopupBuy());
    }

    public void ScaleButton() => Node.Wiggle();

    /// <summary>Answers false when there is nothing for the boost to do, and then none is spent.</summary>
    protected abstract bool TryApply();

    /// <summary>As <see cref="TryApply"/>, for the customer that a hint lit the button for.</summary>
    protected virtual bool TryApplyTo(PlayerController customer) => TryApply();

    protected abstract BuyButtonBoost PopupBuy();

    protected void Serve(PlayerController customer)
    {
        customer.CompleteOder();
        MoveFoodCupCake.Launch(Node.Parent!, boost.Icon, customer);
        Level.topBar.updateProgressCoin();
    }

    protected override void Build()
    {
        Node button = BoostLooks.Socket(boost.Icon, ClickUsed, stock, plus).Named("Use");
        Node.Sized(button.Size).Add(button);
    }

    protected override void OnEnable()
    {
        Node.SetActive(IsIntroduced);
        Refresh();
    }

    // Boosts also arrive in bundles and gifts while the level waits.
    protected override void OnUpdate() => Refresh();
}
