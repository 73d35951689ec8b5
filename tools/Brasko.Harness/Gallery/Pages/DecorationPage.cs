/*
 * Stages dining rooms in each state of decoration, along with the purchase, building and lesson
 * screens. Room makes the shots for one restaurant, while Diner, Building and Lesson bring the
 * burger restaurant to a given point. Listing the shots already calls each kitchen's creator to
 * learn its restaurant.
 */
using static Brasko.Game.Decoration.Decorate_Type;

namespace Brasko.Harness;

/// <summary>Every dining room bare, in each set of decorations and in play; the popups and the tutorial.</summary>
public sealed class DecorationPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        .. KitchenScene.Kitchens.Select(create => create().Restaurant).SelectMany(Room),
        new("decoration-shop", game => Diner(game, 1).OpenSpot(Table)),
        new("decoration-offer", game => Diner(game, 1, coins: 120).OpenSpot(Flower).Tap("Card2/Buy").Wait(1)),
        new("decoration-building", game => Building(game).Tap("BarCoin").Wait(1)),
        new("decoration-finish", game => Building(game).OpenSpot(Machine).Wait(0.5f)),
        new("decoration-wrapped", game => Building(game).LeaveFor(TimeSpan.FromHours(1)).Wait(3)),
        new("decoration-reveal", game => Building(game).LeaveFor(TimeSpan.FromHours(1)).Wait(3).Tap("Machine/Gift").Wait(2.4f)),
        .. Enumerable.Range(0, 5).Select(taps => new Shot($"decoration-lesson-{taps}", game => Lesson(game, taps))),
    ];

    /// <summary>
    /// Gives five shots a restaurant: sets 0 to 3 bare, then set 3 during its last level.
    /// </summary>
    static IEnumerable<Shot> Room(Restaurant restaurant) =>
    [
        .. Enumerable.Range(0, 4).Select(set => new Shot($"decoration-{restaurant.Bank}-{set}",
            game => game.Preset(restaurant.LastLevel).Decorate(restaurant, set).OpenDecoration(restaurant))),
        new($"decoration-{restaurant.Bank}-play", game =>
        {
            game.Preset(restaurant.LastLevel).Decorate(restaurant, 3).OpenLevel(restaurant.LastLevel, starClass: 3);
            // Read after OpenLevel, since the items come from the kitchen that is then current.
            // Fewer than three items make a shorter order.
            int[] order = [.. KitchenSetup.Current!.Items.Take(3).Select(item => item.Code)];
            // Only the number of slots matters here: the same order is placed once for each.
            foreach (float _ in CustomerLayer.SlotX) game.Order(order);
        }),
    ];

    static GameDriver Diner(GameDriver game, int owned, int coins = 2000)
    {
        game.Preset(9).Decorate(Restaurant.Burger, owned);
        // Set after the preset, so that the shot's own sum stands: 120 for decoration-offer, 2000
        // otherwise.
        GameConstan.SetCoin(coins);
        return game.OpenDecoration(Restaurant.Burger);
    }

    static GameDriver Building(GameDriver game) => Diner(game, 1).OpenSpot(Machine).Tap("Card2/Buy").Wait(1);

    static void Lesson(GameDriver game, int taps)
    {
        game.Preset(MapController.DecorationLevel);
        // Deleted after the preset, so nothing that it writes can mark the lesson as done again
        // before the room opens.
        Prefs.DeleteKey(MapKeys.Decoration);
        game.OpenDecoration(Restaurant.Burger).Wait(1);
        for (int i = 0; i < taps; i++)
        {
            game.FollowLesson();
            game.Wait(1.2f);
        }
    }
}
