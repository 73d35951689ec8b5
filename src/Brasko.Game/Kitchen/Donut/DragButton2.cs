/*
 * Gives the donut shop's buttons and pans their actions. Each dough has its own line of pans, but
 * both land on the plates of the first line, where the state is the donut's item code. Vanilla
 * then takes sugar and jelly, and chocolate takes icing and a swirl.
 */
using static Brasko.Game.Kitchen.DonutMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton2(DragButton2.Function id) : Station<DragButton2.Function>(id)
{
    public enum Function
    {
        Vanilla, Chocolate, ChocolateIcing, Sugar, PanVanilla, PanChocolate,
        Jelly, Swirl, Coffe, CoffeMachine, Hole, HoleMachine,
    }

    static readonly Binning Silently = new() { OpensBin = false, Sounds = false };

    /// <summary>
    /// Sugar takes a plate from 1 to 4 and jelly from 4 to 5; icing goes from 6 to 7 and swirl from
    /// 7 to 8. The coffee functions and HoleMachine have no action here.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Vanilla => Fry(Line.First) with { Lesson = 1 },
        Function.PanVanilla => Plate(Vanilla) with { Lesson = 4 },
        Function.Sugar => Top(Vanilla, Vanilla + Sugared),
        Function.Jelly => Top(Vanilla + Sugared, Vanilla + Jellied),

        Function.Chocolate => Fry(Line.Second),
        Function.PanChocolate => Plate(Chocolate),
        Function.ChocolateIcing => Top(Chocolate, Chocolate + Iced),
        Function.Swirl => Top(Chocolate + Iced, Chocolate + Swirled),

        Function.Hole => new TakeBatch { StartsWhenFree = true, AlwaysSounds = true, Binning = Silently },
        _ => null,
    };

    static Cook Fry(Line pans) => new(pans) { Sound = sound => sound.Sound_Meat() };
    /// <summary>
    /// Needs an empty plate, whichever dough it is.
    /// </summary>
    static Take Plate(int donut) => new(Line.First, DishStep.Of((Empty, donut))) { Binning = Silently, SharesCooker = true };
    static Add Top(int from, int to) => new(Line.First, DishStep.Of((from, to))) { Sound = sound => sound.Sound_TapFood() };
}
