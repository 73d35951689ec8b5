namespace Brasko.Game.Tests;

public class AffordabilityTests
{
    static string FaceOf(ToneButton button) => ((Image)button.Face).Sprite!.Path;

    [Fact]
    public void A_price_out_of_reach_turns_grey_yet_still_leads_on_and_turns_back_once_it_is_covered() => Game.Run(game =>
    {
        int taps = 0;
        GameConstan.SetGem(10);
        ToneButton buy = Scenes.Canvas.Add(Buttons.Price(Icons.Gem, 30, () => taps++));
        game.Step();
        Assert.Equal(("ui/ButtonGrey", Affordability.Tint), (FaceOf(buy), buy.Caption.Color));

        game.Tap("Buy");
        Assert.Equal(1, taps);

        GameConstan.AddGem(20, true);
        game.Step();
        Assert.Equal(("ui/ButtonGreen", Color.White), (FaceOf(buy), buy.Caption.Color));

        // A price that changes later is weighed anew.
        buy.Caption.Number = 31;
        game.Step();
        Assert.False(buy.CanAfford);
    });

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(220, 0, false)]
    [InlineData(220, 1, true)] // a gem makes up for the last coins, as the convert offer does
    [InlineData(230, 0, true)]
    public void The_recommended_upgrade_wears_the_grey_look_while_it_cannot_be_had(int coins, int gems, bool affordable) =>
        Game.Run(game =>
        {
            foreach (string key in (string[])["Pan1", "Disk1", "TutorialUpgrade1", "TutorialUpgrade"]) Prefs.SetInt(key, 3);
            GameConstan.SetCoin(coins);
            GameConstan.SetGem(gems);
            game.OpenUpgrades(Restaurant.Burger, level: 6).Wait(1);
            UpgradeSlot bun = UpgradeManage.intance!.productUpgrade.Single(slot => slot.Card.IsRecommended);
            Assert.Equal(("BurgerUp", 230), (bun.Item.Key, bun.price));
            Assert.Equal(affordable ? UIUpgrade.Recoment : UIUpgrade.Deactive, bun.Card.Price.Look);

            bun.ClickButton();
            game.Wait(1);
            Assert.Equal(affordable, UpgradeManage.intance.popupInfo.btnUprgade.CanAfford);
        });

    [Theory]
    [InlineData(0, GameState.FAIL, false)]
    [InlineData(5000, GameState.FAIL, true)]
    [InlineData(5000, GameState.WIN, false)]
    public void After_a_loss_the_upgrade_button_is_marked_only_when_an_upgrade_can_be_had(
        int coins, GameState last, bool marked) => Game.Run(game =>
    {
        // The lesson of level 5 has given the free pan and plate.
        game.SeedMap(9);
        Prefs.SetInt("Pan1", 3);
        Prefs.SetInt("Disk1", 3);
        GameConstan.SetCoin(coins);
        game.StartOnMap();
        GameData.gameState = last;
        game.TapLevel(9).WaitFor("LevelScreen");
        Assert.Equal(marked, game.Shows("LevelScreen/Upgrade/Badge"));
    });

    /// <summary>
    /// On each screen that sells something, once the wallet is empty, no button that shows a price in coins or gems
    /// still wears its buyable colour.
    /// </summary>
    [Theory]
    [InlineData("boosts-shop")]
    [InlineData("boosts-slot-buy")]
    [InlineData("decoration-shop")]
    [InlineData("decoration-building")]
    [InlineData("hearts-buy")]
    [InlineData("endless-no-ticket")]
    [InlineData("level-lost")]
    public void With_an_empty_wallet_no_price_looks_payable(string screen) => Game.Run(game =>
    {
        GalleryPage.AllShots().Single(shot => shot.Name == screen).Reach(game);
        GameConstan.SetCoin(0);
        GameConstan.SetGem(0);
        game.Wait(0.5f);
        string[] payable = [.. Scenes.Canvas.SelfAndDescendants(includeHidden: false).OfType<ToneButton>()
            .Where(button => ShowsAPrice(button) && FaceOf(button) != "ui/ButtonGrey")
            .Select(button => button.Name)];
        Assert.True(payable.Length == 0, $"Looks payable: {string.Join(", ", payable)}");
    });

    // A currency on the button with a number to pay, or such an amount beside it on its row, as the skip has.
    static bool ShowsAPrice(ToneButton button)
    {
        static bool IsPrice(Image icon, Caption number) =>
            icon is { Active: true, Sprite.Path: Icons.Coin or Icons.Gem } && number.Number > 0;
        static bool HoldsAButton(Node node) => node.SelfAndDescendants(includeHidden: false).OfType<ToneButton>().Any();
        IEnumerable<Node> beside =
            button.Parent is Row row ? row.Children.Where(other => other.Active && !HoldsAButton(other)) : [];
        return IsPrice(button.Icon, button.Caption)
            || beside.SelectMany(other => other.SelfAndDescendants(includeHidden: false)).OfType<Amount>()
                .Any(amount => IsPrice(amount.Icon, amount.Caption));
    }
}
