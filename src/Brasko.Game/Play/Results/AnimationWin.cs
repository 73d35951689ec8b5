namespace Brasko.Game.Play;

/// <summary>The banner and the cheering chef between a won level and its win screen. It also feeds the pantry.</summary>
public sealed class AnimationWin(Node gameWin) : Component, IRefusesTaps
{
    const float PlainSeconds = 4;

    static readonly Vector2 startPos = new(0, 800);

    /// <summary>What the decorations add to the last win's coins.</summary>
    public static int totalCoinBonus;

    readonly Box backdrop = new Box(Palette.Backdrop).Named("Backdrop").Stretched().Faded(0);
    readonly Node rectLevelComplete = new("Banner");
    readonly Node txtLevelComplete = Labels.Title("play.level_complete", 66, 640).At(-1100, 6);
    readonly Image character = Mascot.Create(Icons.ChefHappy);
    readonly PantryIntake animationPantryParent = new();

    // The banner stands over the kitchen in plain view, and takes no tap until the win screen comes.
    TapRefusal? IRefusesTaps.Refusal => Refusals.LevelWon;

    public void AciteGameWin()
    {
        gameWin.Show();
        Node.Hide();
    }

    /// <summary>Pours the coins into the pantry, and then opens the win screen.</summary>
    public void OnShowPantryPrizeEffect() => animationPantryParent.Pour(then: OnShowLevelComplete);

    protected override void Build() => Node.Stretched().Add(
        backdrop,
        rectLevelComplete.At(startPos).Holding(
            new Node("Title", Fx.Rays(900), new Image("play/Banner"), txtLevelComplete).At(0, 150),
            animationPantryParent.Node.At(0, -110)),
        character);

    protected override void OnEnable() => Layers.Raise(Node);

    protected override void OnFirstFrame()
    {
        totalCoinBonus = WinLedger.DecorationBonus;
        GameManage level = GameManage.instance!;
        level.CancelInvokeCharacter();
        level._checkGameOver = false;
        GameSetting._gameState = GameSetting.GameState.isGameover;
        animationPantryParent.TakeIn(GameSetting.Current_Coins + totalCoinBonus);

        backdrop.FadeTo(0.55f, 0.4f);
        Tween entrance = rectLevelComplete.MoveTo(Vector2.Zero, 0.7f).Eased(Ease.OutBack).Unscaled()
            .OnComplete(() => Node.Add(Fx.Confetti().At(0, 120)));
        if (GameData.changeCoinPantry) PlayWithPantry(entrance);
        else PlayPlain(entrance);
    }

    protected override void OnUpdate() => EventLessons.RemovePanels();

    void PlayPlain(Tween entrance)
    {
        After(PlainSeconds, AciteGameWin);
        animationPantryParent.Node.Hide();
        entrance.OnComplete(() => SlideTextIn().OnComplete(() => Mascot.JumpIn(character).OnComplete(() => Withdraw())));
    }

    void PlayWithPantry(Tween entrance) => entrance.OnComplete(() =>
    {
        SlideTextIn();
        Mascot.JumpIn(character).OnComplete(() => After(1, OnShowPantryPrizeEffect));
    });

    void OnShowLevelComplete()
    {
        animationPantryParent.Node.Hide();
        Withdraw().OnComplete(AciteGameWin);
    }

    Tween SlideTextIn() => txtLevelComplete.MoveXTo(0, 0.8f).Eased(Ease.OutBack);

    Tween Withdraw() =>
        rectLevelComplete.MoveTo(startPos, 0.7f).Delayed(1.5f).Eased(Ease.OutBack).Unscaled().OnComplete(character.Hide);
}
