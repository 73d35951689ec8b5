using Brasko.Game.Kitchen;

namespace Brasko.Game.Tests;

/// <summary>
/// A player taps what moves food onto a plate and then, in the same rhythm, what goes on that food: the second tap finds
/// the food there and tops it, however soon after the first it comes.
/// </summary>
public class PlatedThenToppedTests
{
    /// <summary>The diner's first day, just after its lesson: a cooked patty onto the bun, then cheese on it.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    public void Cheese_tapped_just_after_the_patty_goes_on_that_burger(float seconds) => Game.Run(game =>
    {
        // The day's word on the drinks, which holds the kitchen while it is read, is read first.
        BinLessonTests.FollowFirstDay(game.OpenLesson(1, "TutorialDay1"));
        Assert.Null(KitchenTutorial.Running);
        var mouse = new WindowMouse(game);
        ServingPlate dish = Shown(Kitchen.Plates(Line.First)).First();
        foreach (ServingPlate plate in Kitchen.Plates(Line.First)) plate.Put(0);

        mouse.Click(Kitchen["Bun1"]);
        mouse.Click(Kitchen["Meat"]);
        Pan pan = Kitchen.Pans(Line.First).First(pan => pan.State == PanState.Cooking);
        game.WaitUntil(() => pan.State == PanState.Done);
        mouse.Click(pan.Node);
        Assert.Equal(BurgerMenu.Plain, dish.State);
        game.Wait(seconds);
        mouse.Click(Kitchen["Chesse"]);

        Assert.Equal(BurgerMenu.Cheese, dish.State);
    });

    /// <summary>
    /// Every pan or mat that puts food onto a plate, followed by every tray whose ingredient goes on that food, in the last
    /// level of each kitchen that has such a pair.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kitchens.LastLevelsWithToppings), MemberType = typeof(Kitchens))]
    public void What_goes_on_food_just_plated_lands_on_it(int level) => Game.Run(game =>
    {
        game.Upgrade(Restaurant.OfLevel(level), 3).Preset(level).OpenLevel(level, adjust: ForAWhile);
        var mouse = new WindowMouse(game);
        List<string> tried = [], lost = [];
        foreach (Plating plating in Platings())
            foreach (Station tray in Trays(plating))
            {
                ServingPlate plate = plating.Prepare(game);
                mouse.Click(plating.Tapped);
                Assert.True(plate.State == plating.Plated, $"{plating.Tapped.Name} put nothing on {plate.Label}");
                game.Wait(0.4f);
                mouse.Click(tray.Node);
                int? topped = ((Add)tray.Action!).Step.Next(plating.Plated);
                tried.Add($"{plating.Tapped.Name} then {tray.Label}");
                if (plate.State != topped) lost.Add($"{tried[^1]}: {plate.Label} holds {plate.State}, not {topped}");
            }
        Assert.NotEmpty(tried);
        Assert.Empty(lost);
    });

    /// <summary>One way food comes onto a plate: what is tapped, what the plate then holds, and how to make ready.</summary>
    sealed record Plating(Node Tapped, Line Line, int Plated, Func<GameDriver, ServingPlate> Prepare);

    static KitchenSetup Kitchen => KitchenSetup.Current!;

    static void ForAWhile() => (GameSetting.isFinish, GameSetting.TIME_LEVEL) = (2, 900);

    static IEnumerable<Plating> Platings()
    {
        foreach (Station station in Kitchen.Worktop.AllInChildren<Station>().Where(station => station.Node.ActiveInTree))
            if (station is { Action: Take take, Pan: { } pan })
            {
                int from = Enumerable.Range(0, 4096).First(state => take.Step.Next(state) is not null);
                yield return new(station.Node, take.Line, take.Step.Next(from)!.Value, game =>
                {
                    ServingPlate plate = Ready(take.Line, from);
                    pan.Start();
                    game.WaitUntil(() => pan.State == PanState.Done);
                    return plate;
                });
            }

        if (ItemFood.intance is { Node.ActiveInTree: true } mat)
            yield return new(mat.Node, Line.First, SushiMenu.AddRoll(1).Next(SushiMenu.Dish)!.Value, game =>
            {
                ServingPlate plate = Ready(Line.First, SushiMenu.Dish);
                mat.ResetTableSushi();
                foreach (Fillings filling in Rolls.Each(Rolls.RecipeOf(1))) mat.Lay(filling);
                mat.StartRoll();
                game.WaitUntil(() => mat.isDone);
                return plate;
            });
    }

    /// <summary>Empties the line's plates and lays the state on the first one shown.</summary>
    static ServingPlate Ready(Line line, int state)
    {
        foreach (ServingPlate other in Kitchen.Plates(line)) other.Put(0);
        ServingPlate plate = Shown(Kitchen.Plates(line)).First();
        plate.Put(state);
        return plate;
    }

    /// <summary>The trays shown whose ingredient goes on what the plating makes.</summary>
    static IEnumerable<Station> Trays(Plating plating) => Kitchen.Worktop.AllInChildren<Station>().Where(station =>
        station.Node.ActiveInTree && station.Action is Add add && add.Line == plating.Line
        && add.Step.Next(plating.Plated) is not null).ToList();

    static IEnumerable<ServingPlate> Shown(IEnumerable<ServingPlate> plates) => plates.Where(plate => plate.Node.ActiveInTree);
}
