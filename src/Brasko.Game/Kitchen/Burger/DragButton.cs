/*
 * Decides what a tap on each burger station does: lay an ingredient on a plate, start a patty or
 * move a cooked one onto a bun. Each pair holds the plate state needed before and the state that
 * results, so the pairs define which ingredients combine.
 */
using static Brasko.Game.Kitchen.BurgerMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton(DragButton.Function id) : Station<DragButton.Function>(id)
{
    public enum Function { Lectuce, Tomato, Bacon, Chesse, Meat, Bun1, FoodOder, PanMeat, Coke }

    /// <summary>Starts the chip fryer, in a layout that has one. No menu sells chips yet.</summary>
    public void ClickPotato() => new Cook(Line.Side).Run(this);

    /// <summary>
    /// Cheese turns Bacon into BaconCheese and bacon turns Cheese into the same state, so either
    /// order works; lettuce and tomato pair up likewise. Functions without a case get no action.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Bun1 => Layer((Empty, Bun)) with { Sound = sound => sound.Sound_Salad(), Lesson = 1 },
        Function.Meat => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 2 },
        Function.PanMeat => new Take(Line.First, DishStep.Of((Bun, Plain))) { Lesson = 7 },
        Function.Chesse => Layer((Plain, Cheese), (Bacon, BaconCheese)) with { Sound = sound => sound.Sound_Cheese(), Lesson = 4 },
        Function.Bacon => Layer((Plain, Bacon), (Cheese, BaconCheese)),
        Function.Lectuce => Layer((Plain, Lettuce), (Tomato, LettuceTomato)) with { Sound = sound => sound.Sound_Salad() },
        Function.Tomato => Layer((Plain, Tomato), (Lettuce, LettuceTomato)),
        _ => null,
    };

    /// <summary>
    /// The tomato sound is the default; buttons with another sound replace it through their with
    /// expression.
    /// </summary>
    static Add Layer(params (int, int)[] moves) => new(Line.First, DishStep.Of(moves)) { Sound = sound => sound.Sound_Tomato() };
}
