/*
 * Decides what a tap on each station of the sandwich shop does: start cooking, move food from a
 * pan to its dish, add a filling, or release the soup machine. Line ties a button to the pans and
 * plates it works with, and Lesson is the TutorialRes7 step that the action leads to.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragButton7(DragButton7.Function id) : Station<DragButton7.Function>(id)
{
    public enum Function { Soup, SoupMachine, Bun, BunPan, Salad, Cheese, Tomato, Meat, Donut, DonutPan, Soda, SodaMachine }

    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Bun => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 1 },
        Function.BunPan => new Take(Line.First, DishStep.Of((0, SandwichMenu.Roll))) { Lesson = 3 },
        Function.Meat => Filling(SandwichMenu.Meat, onto: SandwichMenu.Roll) with { Lesson = 10 },
        Function.Salad => Filling(SandwichMenu.Salad) with { Lesson = 4 },
        Function.Cheese => Filling(SandwichMenu.Cheese) with { Sound = sound => sound.Sound_Cheese() },
        Function.Tomato => Filling(SandwichMenu.Tomato),
        Function.Donut => new Cook(Line.Second) { Sound = sound => sound.Sound_TapFood() },
        Function.DonutPan => new Take(Line.Second, DishStep.Of((0, PlateRule.Full))),
        Function.Soup => new Cook(Line.Side) { Sound = sound => sound.Sound_TapFood(), AlwaysSounds = true },
        Function.SoupMachine => new ReleaseMachine(),
        _ => null,
    };

    /// <summary>
    /// A filling needs a layer already on the board: meat goes onto the roll, and the others need
    /// meat. A board thus goes from 1 to 3 and then, with salad, to 7.
    /// </summary>
    static Add Filling(int layer, int onto = SandwichMenu.Meat) =>
        new(Line.First, DishStep.Layer(layer, onto)) { Sound = sound => sound.Sound_Dish() };
}
