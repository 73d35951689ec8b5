/*
 * Decides what a tap on each station of the seafood restaurant does. Fish uses the first line and
 * shrimps the second, both in the same way: cook the catch, put it on an empty plate, then add
 * toppings. Soup is cooked on the side line, and functions without an arm, such as Coke, get no
 * action.
 */
using static Brasko.Game.Kitchen.SeafoodMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton5(DragButton5.Function id) : Station<DragButton5.Function>(id)
{
    public enum Function
    {
        Fish, Shrimp, Soup, Lemond, SauceLobster, SauceFish, Machine, Coke, PanShrimp, PanFish, Lettuces, Dish,
    }

    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Fish => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 2 },
        Function.PanFish => Plate(Line.First) with { Lesson = TutorialRestaurant1.ServeStep },
        Function.SauceFish => Top(Line.First, FishSauce) with { Sound = sound => sound.Sound_TapKetchup() },
        Function.Lemond => Top(Line.First, Lemon),
        Function.Shrimp => new Cook(Line.Second) { Sound = TapSound },
        Function.PanShrimp => Plate(Line.Second),
        Function.Lettuces => Top(Line.Second, Lettuce),
        Function.SauceLobster => Top(Line.Second, ShrimpSauce) with { Sound = sound => sound.Sound_TapKetchup() },
        Function.Soup => new Cook(Line.Side) { Sound = TapSound, AlwaysSounds = true },
        Function.Machine => new ReleaseMachine(),
        _ => null,
    };

    static Take Plate(Line line) => new(line, DishStep.Of((0, Catch))) { Binning = new() { OpensBin = false } };
    /// <summary>
    /// The catch must be on the plate first. The two toppings may then come in either order, 1 to 3
    /// to 7 or 1 to 5 to 7.
    /// </summary>
    static Add Top(Line line, int topping) => new(line, DishStep.Layer(topping, needs: Catch)) { Sound = TapSound };
    static void TapSound(SoundManager sound) => sound.Sound_TapFood();
}
