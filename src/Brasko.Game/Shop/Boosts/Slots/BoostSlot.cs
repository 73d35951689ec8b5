namespace Brasko.Game.Shop;

/// <summary>Switches a boost on before a level or, in the pause popup, for the rest of it.</summary>
public abstract class BoostSlot<T>(SlotBoost boost) : Component where T : BoostSlot<T>
{
    const float Size = 120;

    public static bool isUsed, isUsedFromPause;

    /// <summary>The next use is a lesson's gift and takes no stock.</summary>
    public static bool isTutorial;

    readonly Image bg = new("boosts/Slot"), Check = new("boosts/Chosen");
    readonly Particles sparkles = Fx.Sparkles(Size, Size);
    readonly StockTag UsedBoost = new();
    KitButton itemBoost = null!;
    Node imageLock = null!, btnBuyBoost = null!;
    int numberBoost;

    /// <summary>The slot of this kind that was shown last.</summary>
    public static T? instance { get => field.IfAlive(); private set; }

    static bool IsInKitchen => GameManage.instance is not null;

    bool IsLocked => GameSetting.isEndlessLv || (!boost.IsUnlocked && GameSetting.Num_Levels < boost.Level);

    /// <summary>A boost that is already acting cannot be switched off.</summary>
    bool IsActing => boost.IsOn() && !isUsed;

    public void Refresh()
    {
        numberBoost = boost.Stock();
        bool isOn = boost.IsOn(), isEmpty = numberBoost <= 0 && !isOn;
        bg.Sprite = isOn ? "boosts/SlotOn" : "boosts/Slot";
        Check.SetActive(isOn);
        sparkles.SetActive(isOn);
        btnBuyBoost.SetActive(isEmpty && itemBoost.Active);
        UsedBoost.Shown(!isEmpty).Caption.Number = isUsed ? numberBoost - 1 : numberBoost;
    }

    public void ClickUsed()
    {
        SoundManager.instance.SoundBoostClick();
        if (numberBoost <= 0 || IsActing) return;
        isUsed = !isUsed;
        isUsedFromPause = isUsed && IsInKitchen;
        boost.Switch(isUsed);
        Refresh();
        ScaleButton();
        if (!isUsed)
        {
            LevelScreen.instance?.OnHideBoostDescription();
            return;
        }

        boost.Log("Click_use_booster{0}_lvlscreen");
        boost.ReportUse();
        LevelScreen.instance?.OnShowBoostDescription(boost.Advice);
    }

    public void ClickBuy()
    {
        GameSetting.chooseBoost = boost.Slot;
        boost.Log("Click_buy_booster{0}_lvlscreen");
        Scenes.Canvas.Spawn(new BuyBoostIap(CallBoostShop));
    }

    public void CallBoostShop()
    {
        GameSetting._callBoostShop = true;
        GameSetting.BoostShopShow();
    }

    public void ScaleButton() => Node.Wiggle();

    /// <summary>The pop of a slot that has just been unlocked.</summary>
    public IEnumerable<Wait> AnimationOpen()
    {
        yield return Wait.Seconds(0.8f);
        Node.ScaleTo(1.2f, 1.1f, 0.3f).Eased(Ease.InBack).Then().ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Node.Add(Fx.Stars());
        OnOpened();
    }

    protected virtual void OnOpened() { }

    /// <summary>The slot is shown with its boost off.</summary>
    protected virtual void OnOffered() { }

    protected sealed override void Build()
    {
        bg.Add(Ui.Icon(boost.Icon, 86).At(0, 5), UsedBoost.At(44, -42), Check.At(-44, -42));
        // Switched on, it is spent when the level starts: a screen that comes up by itself holds it like a price.
        itemBoost = Buttons.Of(bg, ClickUsed).Named("Use").Spending().Set(button => button.Silent = true);
        btnBuyBoost = Buttons.Square(Icons.Plus, ClickBuy, Tone.Green, 56).At(42, -36);
        imageLock = new Image("boosts/SlotLocked").Named("Lock").Holding(
            Ui.Icon(boost.Icon, 80).Tinted(Palette.Outline).Faded(0.22f).At(0, 8),
            Ui.Icon(Icons.Lock, 54).At(0, 12),
            Labels.Title(Phrase.Of("ui.level", boost.Level), 19, 100).At(0, -32).Shown(!GameSetting.isEndlessLv));
        Node.Sized(Size, Size).Add(imageLock, itemBoost, sparkles, btnBuyBoost);
    }

    protected sealed override void OnEnable()
    {
        (instance, isUsed, isUsedFromPause) = ((T)this, false, false);
        if (!IsInKitchen || !IsActing)
        {
            boost.Switch(false);
            OnOffered();
        }

        itemBoost.Shown(IsActing || !IsLocked).Inert = IsActing;
        imageLock.SetActive(!itemBoost.Active);
        Refresh();
    }

    // Packs, bundles and gifts all arrive while the slot shows.
    protected sealed override void OnUpdate()
    {
        if (boost.Stock() > numberBoost) Refresh();
    }
}
