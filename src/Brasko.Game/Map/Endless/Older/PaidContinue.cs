/*
 * Freezes the kitchen on opening, prices the offer through CaculateNumCoin, and lets play run
 * again once the coins are paid. A subclass puts Choice in its Content, which creates the buy
 * button that OnOpen then labels. ButtonBuy resumes play before it calls OnContinued, where a
 * subclass can put the kitchen in order.
 */
namespace Brasko.Game.Map;

/// <summary>What the two earlier offers to continue a run share: the kitchen waits until coins are paid.</summary>
public abstract class PaidContinue : Popup
{
    ToneButton btnBuy = null!;

    public int numberCoin { get; private set; }

    protected override bool KeptWhenClosed => true;

    public void ButtonBuy()
    {
        // Too few coins lead to the coin popup and leave this offer open with the kitchen still
        // paused; an exact amount is enough.
        if (GameConstan.GetCoin() < numberCoin)
        {
            BuyCoin();
            return;
        }

        Node.Hide();
        GameConstan.AddCoin(-numberCoin, refresh: true);
        EventAnalyticsManager.Coin_spending(numberCoin);
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPlaying, 1);
        BackgroudMusic.Intance?.PlayMusic();
        OnContinued();
    }

    public abstract int CaculateNumCoin(int numCus);

    protected static void ReleaseKitchen()
    {
        // A state other than isPause is left as it is, but the clock runs again in either case.
        if (GameSetting._gameState == GameSetting.GameState.isPause) GameSetting._gameState = GameSetting.GameState.isPlaying;
        Time.Scale = 1;
    }

    protected virtual void OnContinued() { }

    protected Row Choice(Action onQuit) => new(gap: 20,
        Buttons.Red("endless.quit", onQuit).Named("Quit"), btnBuy = Buttons.Price(Icons.Coin, 0, ButtonBuy, 240));

    protected override void OnOpen()
    {
        BackgroudMusic.Intance?.PauseMusic();
        numberCoin = CaculateNumCoin(GameSetting.numCusDone);
        btnBuy.Caption.Number = numberCoin;
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPause, 0);
    }

    static void BuyCoin()
    {
        if (SkeletonIRVExample.HasInternet()) GameManage.instance?.coinsPopupShow();
        else GameSetting.showNoInternetPopup();
    }
}
