namespace Brasko.Game.Play;

/// <summary>Celebrates a chain of three, four or five quick serves, and pays for it unless a longer chain takes over.</summary>
public sealed class ComboController(int numberCombo) : Component
{
    public const int Shortest = 3, Longest = 5;
    const float SecondsToPayment = 2.5f;

    // The burst's centre, and where its coins come out: just over its top edge at its largest, clear of its words.
    const float BurstY = -66, BonusFromY = 30, BonusToY = 128, Largest = 1.3f;

    static readonly Emitter Stars = new("play/ComboOn")
    {
        Burst = 14, Speed = (160, 320), Gravity = 420, Spin = (-240, 240), Life = (0.6f, 1), Scale = (1, 0.3f),
    };

    /// <summary>The bonus still to be paid.</summary>
    public int numberCoins = numberCombo switch
    {
        3 => GameSetting.rewardCombo3,
        4 => GameSetting.rewardCombo4,
        _ => GameSetting.rewardCombo5,
    };

    readonly Node conbo = new("Burst");
    readonly Node textCoin = new("Bonus");

    /// <summary>Adds a serve to the running chain, or starts a new one if it came too late.</summary>
    /// <param name="showPopup">False for the one serve of the combo lesson that explains it in words.</param>
    public static void CountServe(PlayerController customer, bool showPopup = true)
    {
        int chain = GameManage.coutTimeCombo > GameSetting.timeCoutCombo ? 1 : GameManage.coutCombo + 1;
        (GameManage.coutCombo, GameManage.coutTimeCombo) = (chain, 0);
        if (chain is < Shortest or > Longest) return;

        Node layer = GameManage.instance!.Node;
        int cancelled = chain == Longest ? int.MaxValue : chain - Shortest;
        foreach (ComboController shorter in layer.AllInChildren<ComboController>().Take(cancelled)) shorter.Withdraw();
        if (chain == Longest) TopBar.instance?.ResetCombo();
        if (showPopup && GameSetting.LevelCoin()) layer.Spawn(new ComboController(chain)).Node.At(customer.Node.Position);
    }

    protected override void Build() => Node.IgnoringTaps().Add(
        new Particles(Stars).At(0, BurstY),
        conbo.At(0, BurstY).Scaled(0).Holding(
            new Image($"play/Burst{numberCombo}").Fitted(108).Set(burst => burst.RotateTo(-60, SecondsToPayment)),
            Labels.Title("play.combo", 20).Within(84).At(0, 26),
            Labels.Title(Phrase.Plain($"+{numberCombo}"), 40).At(0, -14)),
        textCoin.At(0, BonusFromY).Scaled(0).Holding(
            new Row(4, Labels.Gold(Phrase.Plain($"+{numberCoins}"), 36), new Image("ui/Coin").Fitted(42))));

    /// <summary>
    /// Where on the screen each badge of the level draws, or will draw, its burst at its largest and its coins at their
    /// highest, so that what else floats there can keep out of their way, until a withdrawn one has faded.
    /// </summary>
    public static IEnumerable<Rect> Footprints() =>
        GameManage.instance is { } level
            ? level.Node.AllInChildren<ComboController>().Where(badge => badge.Node.Alpha > 0).Select(badge => badge.Footprint)
            : [];

    Rect Footprint
    {
        get
        {
            // The burst turns as it shows, so it may reach as far as its diagonal in any direction.
            Rect burst = Rect.Around(new Vector2(0, BurstY), new Vector2(conbo.Child(0).Bounds.Size.Length() * Largest));
            Rect coins = Rect.Around(new Vector2(0, BonusToY), textCoin.Child(0).Bounds.Size);
            return burst.Union(coins).Transform(Node.WorldMatrix);
        }
    }

    protected override void OnFirstFrame()
    {
        SupportTracking.CountCombo((COMBO_TYPE)(numberCombo - Shortest));
        BonusController.StandAside(Footprint);
        conbo.ScaleTo(Largest, 0.25f).OnComplete(RaiseBonus).Then().ScaleTo(0, 0.25f).Delayed(2);
        After(SecondsToPayment, DestroyObject);
        Node.Attach(new AudioSource()).PlayEffect($"comboX{numberCombo}");
    }

    // The coins grow out above the burst and rise from there, so they never pass over its words.
    void RaiseBonus()
    {
        textCoin.ScaleTo(1, 0.15f);
        textCoin.MoveYTo(BonusToY, 0.5f).Eased(Ease.OutBack);
    }

    void Withdraw()
    {
        numberCoins = 0;
        this.FadeTo(0, 0.2f);
    }

    void DestroyObject()
    {
        Node.Destroy();
        if (GameManage.ShowsResult || GameManage.instance is not { ShowsOffer: false } level) return;
        GameSetting.Current_Coins += numberCoins;
        GameSetting.numCombo += numberCoins;
        level.topBar.updateProgressCoin();
    }
}
