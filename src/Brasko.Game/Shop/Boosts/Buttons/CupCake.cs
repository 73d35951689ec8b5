namespace Brasko.Game.Shop;

/// <summary>The older lollipop button, with a stock of its own that may run into debt. It only restores patience.</summary>
public sealed class CupCake : Component
{
    public const string StockKey = "numberCupCake";
    const int StartingStock = 5, DeepestDebt = -999;

    readonly StockTag stock = new();

    public static int numberCupCake => PrefsX.GetInt(StockKey, StartingStock);

    protected override void Build() => Node.Add(BoostLooks.Socket(Icons.Lollipop, Feed, stock));

    protected override void OnFirstFrame() => stock.Caption.Number = numberCupCake;

    void Feed()
    {
        PlayerController? neediest = GameManage.instance?.GetPlayer().MaxBy(customer => customer._timeLeft);
        if (numberCupCake < DeepestDebt || neediest is not { _timeLeft: > 0 }) return;
        MoveFoodCupCake.Launch(Node, Icons.Lollipop, neediest);
        neediest.cupcakeEat();
        DataSyncUtils.SetInt(StockKey, stock.Caption.Number = numberCupCake - 1);
    }
}
