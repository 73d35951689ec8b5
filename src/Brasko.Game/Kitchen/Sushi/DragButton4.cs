/*
 * Turns the id of a sushi bar button into the action that its tap runs. Fillings go to the mat,
 * the dish and its sides to the first line, and soup and onion to the side line. A Lesson number
 * is a panel of TutorialRes4, so renumber both together.
 */
namespace Brasko.Game.Kitchen;

public sealed class DragButton4(DragButton4.Function id) : Station<DragButton4.Function>(id)
{
    public enum Function
    {
        Dish, PanSushi, PanSoup, Rice, RiceSuhi, Seaweed, Avocado, Tuna, Salmon, TableSushi, Knife, Onion, Ginger, Wasabi, Tea,
    }

    /// <summary>
    /// An id without a case here, such as Knife or Tea, gets null.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Dish => OnDish(DishStep.Of((0, SushiMenu.Dish))) with { Lesson = 1 },
        Function.PanSushi => new CookRice(),
        Function.Rice => new LayOnMat(Fillings.Rice) { Lesson = 5 },
        Function.Seaweed => new LayOnMat(Fillings.Seaweed) { Lesson = 5 },
        Function.Tuna => new LayOnMat(Fillings.Tuna) { Lesson = 6 },
        Function.Salmon => new LayOnMat(Fillings.Salmon),
        Function.Avocado => new LayOnMat(Fillings.Avocado),
        Function.TableSushi => new RollOnTable { Lesson = 8 },
        Function.Wasabi => OnDish(DishStep.Layer(SushiMenu.Wasabi, needs: SushiMenu.Dish)),
        Function.Ginger => OnDish(DishStep.Layer(SushiMenu.Ginger, needs: SushiMenu.Dish)),
        Function.PanSoup => new Cook(Line.Side),
        Function.Onion => new Add(Line.Side, DishStep.Of((SushiMenu.PlainBowl, SushiMenu.OnionBowl))),
        _ => null,
    };

    /// <summary>
    /// Shared by dish, wasabi and ginger.
    /// </summary>
    static Add OnDish(DishStep step) => new(Line.First, step) { Sound = sound => sound.Sound_Dish() };
}
