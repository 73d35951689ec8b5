namespace Brasko.Game.Play;

/// <summary>The coins that a served customer leaves. Their slot stays taken until they are collected.</summary>
public sealed class CoinsEffect(int id) : Component, IPointerHandler
{
    static readonly Emitter Glints = new("ui/Sparkle")
    {
        Rate = 7, Area = new Vector2(70, 36), Speed = (5, 25), Life = (0.3f, 0.6f), Scale = (0.7f, 0.1f),
    };

    /// <summary>The tip.</summary>
    public int bonus;

    readonly Image spineCoin = new("play/CoinPile");
    // Left on the counter by a lesson that teaches how to collect it.
    bool isHeld;
    readonly AudioSource audio = new();

    static GameManage Manage => GameManage.instance!;

    /// <summary>Collects the pile as a tap does, but calls nobody in.</summary>
    public void ClickCoin()
    {
        Collect();
        SoundManager.instance.Sound_cash();
    }

    /// <summary>
    /// A lesson that held the pile has ended: it goes as any other pile does. The level cannot end while a pile waits, and
    /// the first day may end before it teaches the tap.
    /// </summary>
    public void Release()
    {
        if (!isHeld) return;
        isHeld = false;
        if (Node.Active) After(1, DestroyCoins);
    }

    public void DestroyCoins()
    {
        if (GameManage.ShowsResult || Manage._CusBuyTime.Active) return;
        Collect();
        CallNextCustomer();
    }

    void IPointerHandler.OnPointerDown()
    {
        ClickCoin();
        CallNextCustomer();
    }

    protected override void Build() => Node.With(audio).Add(spineCoin, new Particles(Glints));

    protected override void OnEnable()
    {
        isHeld = CurrentKitchen.HoldsCoinPiles;
        if (!isHeld) After(1, DestroyCoins);
        audio.PlayEffect("coin_pile");
        spineCoin.At(0, 46).MoveYTo(0, 0.4f).Eased(Ease.OutBounce);
    }

    void Collect()
    {
        StarEffect.Launch(Manage.canvasParent, "ui/Star", Node.WorldPosition, Manage.topBar.iconCoins);
        Node.Hide();
        CancelAll();
        Manage.ListOrders[id].checkCus = false;
        AddCoinTopbar();
    }

    void AddCoinTopbar()
    {
        if (Manage.ShowsOffer) return;
        Manage.floatingLayer.Spawn(new BonusController($"+{bonus}")).Node.WorldPosition = Node.WorldPosition;
        GameSetting.numTip += bonus;
        GameSetting.Current_Coins += bonus;
        if (GameSetting.LevelCoin()) Manage.topBar.updateProgressCoin();
    }

    static void CallNextCustomer()
    {
        Manage.isAddCustomer = false;
        Manage.AddCustomer();
    }
}
