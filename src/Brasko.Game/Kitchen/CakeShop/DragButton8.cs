/*
 * Gives each button and pan of the cake shop its action. A cake moves through the states of its
 * stand: Vanilla starts a tin, PanCake puts the sponge on an empty stand, an icing needs that
 * sponge, and a topping needs its own icing. Cannoli go from their pan straight to a plate. The
 * Lesson numbers are the TutorialRes8 steps that these actions lead to.
 */
using static Brasko.Game.Kitchen.CakeMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton8(DragButton8.Function id) : Station<DragButton8.Function>(id)
{
    public enum Function
    {
        Vanilla, PanCake, Strawberry, BlueBurry, ChocolateFlake, PinkIcing, ChocolateIcing, WhiteIcing,
        CreamMachine, Canolli, PanCanolli, Cream,
    }

    /// <summary>The cake shop's bin is heard but never opens.</summary>
    static readonly Binning ShutBin = new() { OpensBin = false };

    /// <summary>
    /// Cannoli plates know only empty and full, while cake stands hold CakeMenu states.
    /// CreamMachine and Cream have no action here.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Vanilla => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 1 },
        Function.PanCake => new Take(Line.First, DishStep.Of((Empty, Sponge))) { Binning = ShutBin, Lesson = 2 },
        Function.PinkIcing => Layer(Sponge, Pink),
        Function.ChocolateIcing => Layer(Sponge, Chocolate) with { Lesson = 4 },
        Function.WhiteIcing => Layer(Sponge, White),
        Function.ChocolateFlake => Layer(Pink, PinkFlakes),
        Function.Strawberry => Layer(Chocolate, ChocolateStrawberries),
        Function.BlueBurry => Layer(White, WhiteBlueberries),
        Function.Canolli => new Cook(Line.Second) { Sound = sound => sound.Sound_Meat(), Lesson = 12 },
        Function.PanCanolli => new Take(Line.Second, DishStep.Of((Empty, PlateRule.Full))) { Binning = ShutBin },
        _ => null,
    };

    /// <summary>
    /// Strawberry, for instance, takes a stand from 3 to 31 and has no step for a pink cake.
    /// </summary>
    static Add Layer(int from, int to) => new(Line.First, DishStep.Of((from, to))) { Sound = sound => sound.Sound_Tomato() };
}
