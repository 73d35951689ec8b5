using Brasko.Game.Kitchen;

namespace Brasko.Game.Tests;

/// <summary>Where the offers that come up over a kitchen in play put what spends.</summary>
public class OfferPlacementTests
{
    /// <summary>
    /// A finger rushing round the trays when an offer comes up over them finds nothing there that spends: the offers' price
    /// and their whisks' "+" lie over the dining room, off every tray, pan, plate and machine, in each of the nine kitchens
    /// with all of them out, and its title stays on the screen.
    /// </summary>
    [Theory]
    [InlineData(15)] [InlineData(40)] [InlineData(70)] [InlineData(100)] [InlineData(130)]
    [InlineData(160)] [InlineData(190)] [InlineData(220)] [InlineData(250)]
    public void An_offer_over_the_kitchen_keeps_what_spends_off_the_stations(int level) => Game.Run(game =>
    {
        game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, adjust: () =>
            (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 900));
        game.Wait(4);
        (string Name, Rect Area)[] stations = [.. KitchenSetup.Current!.Worktop.AllInChildren<Node>()
            .Where(node => node.ActiveInTree && Input.Reacts(node)).Select(node => (node.Path, node.WorldBounds))];
        List<string> over = [];
        foreach ((Node offer, string name) in (IEnumerable<(Node, string)>)
            [(GameManage.instance!._CusBuyTime, "NeedBuyTime"), (GameManage.instance._CusBuy, "NeedBuyCus"),
             (GameManage.instance.popupBuyError, "BoostFixError")])
        {
            offer.Show();
            game.Wait(3);
            foreach (string spends in (string[])["Buy", "Plus"])
            {
                Rect button = game.Find($"{name}/{spends}").WorldBounds;
                over.AddRange(stations.Where(station => !station.Area.Intersect(button).IsEmpty)
                    .Select(station => $"{name}/{spends} over {station.Name}"));
            }
            // Lifted as it is, its title still reads whole.
            Rect title = offer.GetInChildren<Frame>()!.Ribbon.Caption.WorldBounds.Inflate(8);
            if (title.Max.Y > Screen.Bounds.Max.Y) over.Add($"{name}'s title reaches {title.Max.Y:0} of {Screen.Bounds.Max.Y:0}");
            offer.Hide();
            game.Wait(1);
        }
        Assert.Empty(over);
    });
}
