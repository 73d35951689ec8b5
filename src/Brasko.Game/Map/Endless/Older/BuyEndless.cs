namespace Brasko.Game.Map;

/// <summary>The earlier offer to continue a run. No scene holds it.</summary>
/// <param name="gameLost">Shown when the offer is declined.</param>
public sealed class BuyEndless(Node? gameLost = null) : PaidContinue
{
    const int LongRun = 50;

    public override int CaculateNumCoin(int numCus) => (numCus > LongRun, GameSetting.numBuyEl) switch
    {
        (false, 1) => 20,
        (false, > 1) or (true, 1) => 40,
        _ => 80,
    };

    public void Quit()
    {
        gameLost?.Show();
        Node.Hide();
        ReleaseKitchen();
    }

    protected override Node Content() => PanelWithoutClose("endless.title", width: 620,
        Ui.Icon("play/MoreCustomers", 240), Labels.Body("endless.go_on", 500, 28), Choice(Quit));
}
