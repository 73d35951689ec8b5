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
}
