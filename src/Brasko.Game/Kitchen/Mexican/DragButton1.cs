/*
 * Decides what a tap on each button of the cantina does: lay an ingredient on a plate, start a pan
 * or the guacamole machine, or take cooked meat from a pan. Each action names the line that it
 * works on, and a DishStep that says which plate state it needs, in the bits of MexicanMenu.
 */
using static Brasko.Game.Kitchen.MexicanMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton1(DragButton1.Function id) : Station<DragButton1.Function>(id)
{
    public enum Function
    {
        FoodOder, Coke, MachineGuacamol, Burrito, Taco, Cheese, MeatTaco, MeatBurrito, Soda, Salad,
        PanTaco, PanBurrito, Tomato, Rice,
    }

    /// <summary>
    /// A plate goes from Empty to Bare (0 to 1), then to Filled (1 to 3), and takes toppings only
    /// after that. Lesson is the step of TutorialRes2 that follows the tap.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Burrito => Lay(Line.First, DishStep.Of((Empty, Bare))) with { Lesson = 1 },
        Function.MeatBurrito => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 2 },
        Function.PanBurrito => new Take(Line.First, DishStep.Of((Bare, Filled))) { Lesson = 3 },
        Function.Rice => Lay(Line.First, DishStep.Layer(Rice, needs: Filled)),

        Function.Taco => Lay(Line.Second, DishStep.Of((Empty, Bare))),
        Function.MeatTaco => new Cook(Line.Second) { Sound = sound => sound.Sound_TapFood() },
        Function.PanTaco => new Take(Line.Second, DishStep.Of((Bare, Filled))) { Binning = new() { Counts = false } },
        Function.Salad => Lay(Line.Second, DishStep.Layer(Salad, needs: Filled)),
        Function.Tomato => Lay(Line.Second, DishStep.Layer(Tomato, needs: Filled)),
        Function.Cheese => Lay(Line.Second, DishStep.Layer(Cheese, needs: Filled)) with { Sound = sound => sound.Sound_Cheese() },

        Function.MachineGuacamol => new Cook(Line.Side) { Sound = sound => sound.Sound_TapFood(), AlwaysSounds = true },
        _ => null,
    };

    /// <summary>
    /// The sound is only a default: cheese replaces it through a with expression.
    /// </summary>
    static Add Lay(Line line, DishStep step) => new(line, step) { Sound = sound => sound.Sound_Tomato() };
}
