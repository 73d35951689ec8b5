/*
 * Compares the lenient and the strict network test as the connection changes, and opens the shop
 * under each to see that only the strict one admits it.
 */
namespace Brasko.Game.Tests;

public sealed class ConnectivityTests
{
    static (bool Lenient, bool Strict) Answers() => (SkeletonIRVExample.HasInternet(), SkeletonIRVExample.isNetVerified());

    [Fact]
    public void Any_network_passes_the_lenient_test_and_only_a_verified_one_opens_the_shop() => Game.Run(game =>
    {
        var network = (LocalConnectivity)Outside.Connectivity;
        int shopsOpened = 0;
        Scenes.Canvas.Spawn(new SkeletonIRVExample());
        Assert.Equal((false, false), Answers());

        game.Wait(0.1f);
        Assert.Equal((true, true), Answers());
        GameSetting.OnShowShop(IAP_TAB.TAB_GEM, () => shopsOpened++);

        // The device stays online but verification is refused, so the two answers part and the
        // second shop call adds nothing.
        network.Fault = Fault.Refuse;
        network.Reverify();
        game.Wait(0.1f);
        Assert.Equal((true, false), Answers());
        GameSetting.OnShowShop(IAP_TAB.TAB_GEM, () => shopsOpened++);
        Assert.Equal(1, shopsOpened);

        network.SetOnline(false);
        Assert.Equal((false, false), Answers());
    });
}
