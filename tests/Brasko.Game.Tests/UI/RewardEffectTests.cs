/*
 * Covers gift boxes and purchase effects, where paying and showing are separate steps. A gift box
 * credits its goods when created and its animation merely presents them; a purchase effect pays
 * nothing and shows amounts that are credited elsewhere. GameSupportUI.playingEffectIAP stays set
 * while such a show runs, so the tests check when it falls as well as what the player owns.
 */
namespace Brasko.Game.Tests;

public class RewardEffectTests
{
    [Fact]
    public void A_gift_box_pays_every_good_at_once_and_never_again() => Game.Run(game =>
    {
        // The order must match the list of gains below, which is added to it position by position.
        static int[] Stocks() =>
        [
            GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetNumberBoostStopTime(), GameConstan.GetNumberCupcake(),
            GameConstan.GetNumberBoostServeFast(), GameConstan.GetNumberNotFire(), GameConstan.GetNumberDoubleCoin(),
            GameConstan.GetNumberFastCook(), SupportEndless.GetTicketEndless(), Prefs.GetInt("Levels"),
        ];

        Time.Scale = 0;
        int claims = 0;
        // Worked out before the box exists, because creating it already pays. The last gain is 0:
        // a level in the gift is shown as a card but doesn't raise Levels.
        int[] expected = [.. Stocks().Zip([100, 2, 3, 4, 5, 6, 7, 8, 9, 0], (had, gained) => had + gained)];
        UIManager.Instance.CreateGiftBoxAutoDestroy(
            Scenes.Canvas, new(100, 2, 3, 4, 5, 6, 7, 8, 0) { tickets = 9, level = 30 }, onClaim: () => claims++);
        Assert.Equal(expected, Stocks());

        // The double tap must open the box once. Ten cards are eight goods from the constructor,
        // the tickets and the level.
        game.Wait(1).Tap("GiftBox", "GiftBox").Wait(1);
        Assert.Equal(10, game.Find("Rewards").AllInChildren<RewardCard>().Count());
        // The tap on the backdrop right after Claim must neither pay nor call onClaim again.
        game.Tap("Claim").TapAt(new Vector2(600, 0)).Wait(1);

        Assert.Equal(expected, Stocks());
        Assert.Equal((1, false, false), (claims, game.Shows("GiftBox"), GameSupportUI.playingEffectIAP));
    });

    [Fact]
    public void A_self_opening_box_ignores_the_backdrop_until_it_is_open() => Game.Run(game =>
    {
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, new() { coin = 5 }, autoOpening: true);
        // At half a second the box is still opening, so the backdrop does nothing; at 2 seconds
        // the same tap closes it.
        game.Wait(0.5f).TapAt(new Vector2(600, 0));
        Assert.False(game.Shows("Rewards"));

        Assert.Equal("OK", game.Wait(1.5f).TextOf("Claim"));
        game.TapAt(new Vector2(600, 0)).Wait(1);
        Assert.False(game.Shows("GiftBox"));
    });

    [Fact]
    public void The_back_key_waits_for_the_last_box_however_that_goes() => Game.Run(game =>
    {
        static void Give(Action? then) => UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, new() { coin = 5 }, 0, then);

        // Claiming the first box opens the second from its callback, so the flag has to outlast
        // the first.
        Give(then: () => Give(then: null));
        game.Wait(1).Tap("GiftBox").Wait(1).Tap("Claim").Wait(1);
        Assert.True(GameSupportUI.playingEffectIAP);

        // The second box goes without being claimed, and the flag must still be cleared.
        UIManager.Instance.ClearAllUIPopup();
        game.Step();
        Assert.False(GameSupportUI.playingEffectIAP);
    });

    [Theory]
    [InlineData(500, 10, 11.5f)]
    [InlineData(500, 0, 9.5f)]
    [InlineData(0, 10, 9.5f)]
    public void A_purchase_effect_ends_while_paused_without_a_top_bar(int coins, int gems, float seconds) => Game.Run(game =>
    {
        Time.Scale = 0;
        // The zero amount selects the effect: coins alone, gems alone, or both together.
        if (gems == 0) Scenes.Canvas.Spawn(new UIEffectCoinIAP()).onSetText(coins);
        else if (coins == 0) Scenes.Canvas.Spawn(new UIEffectGem()).onSetText(gems);
        else Scenes.Canvas.Spawn(new UIEffectCoinGem()).onSetText(coins, gems);

        // The end is bracketed: still playing 0.2 seconds before the given time, over 0.3 seconds
        // after it. For 11.5 the checks fall at 8.5, 11.3 and 11.8.
        game.Wait(seconds - 3);
        Assert.Equal((coins > 0, gems > 0), (game.ShowsText("+500"), game.ShowsText("+10")));
        game.Wait(2.8f);
        Assert.True(GameSupportUI.playingEffectIAP);
        game.Wait(0.5f);
        Assert.False(GameSupportUI.playingEffectIAP);
        Assert.Equal(["sounds/sound_Open_BoxIAP", "sounds/sound_Completed_IAP"], game.Sounds);
        // The effect showed +500 in two of the cases, yet the balance is untouched.
        Assert.Equal(0, GameConstan.GetCoin());
    });

    [Fact]
    public void Bought_gems_fly_to_the_maps_top_bar_which_then_counts_them() => Game.Run(game =>
    {
        game.Preset(13).StartOnMap();
        TopBarMap bar = TopBarMap.instance!;
        // Credits the gems without refreshing the bar, so that it shows the old count until the
        // effect has landed.
        GameConstan.AddGem(777, refresh: false);
        var effect = Scenes.Canvas.Spawn(new UIEffectGem());
        effect.onSetText(777);
        // Compares against the current balance on each call, so it turns true when some label in
        // the bar shows the new total.
        bool IsCounted() => bar.Node.AllInChildren<Label>().Any(label => label.Text == $"{GameConstan.GetGem()}");

        game.Wait(6.5f);
        // At 6.5 seconds the pile lies within one unit of the gem icon, but the number must not
        // have changed yet.
        Assert.InRange(Vector2.Distance(effect.Node.Child("Pile")!.WorldPosition, bar.imgGem.WorldPosition), 0, 1);
        Assert.False(IsCounted());
        game.Wait(4);
        Assert.Equal((true, false), (IsCounted(), GameSupportUI.playingEffectIAP));
        Assert.True(MapController.instance!.audioMap.IsPlaying);
    });
}
