/*
 * Decides what a tap on each ice-cream station does. Dough is cooked on a line, the pan's food is
 * taken to an empty plate of the same line, and toppings then move that plate from state to state.
 * Waffles keep to Line.First and cookies to Line.Second.
 */
using static Brasko.Game.Kitchen.WaffleMenu;

namespace Brasko.Game.Kitchen;

public sealed class DragButton9(DragButton9.Function id) : Station<DragButton9.Function>(id)
{
    public enum Function
    {
        PanWaffle, PanCookie, CreamWaffle, Waffle, Sauce, Cherry, CookieDough,
        CreamCookie, Chocolate, Sprinkes, Beer, BeerMachine,
    }

    /// <summary>
    /// Unqualified names such as Sauce are WaffleMenu states, while Function.Sauce is the button.
    /// The Lesson numbers are the TutorialRes9 steps that follow each tap.
    /// </summary>
    protected override StationAction? ChooseAction() => FoodID switch
    {
        Function.Waffle => new Cook(Line.First) { Sound = sound => sound.Sound_Meat(), Lesson = 1 },
        Function.PanWaffle => new Take(Line.First, DishStep.Of((Empty, Bare))) { Lesson = 2 },
        Function.CreamWaffle => Top(Line.First, (Bare, Scoop)) with { Lesson = 3 },
        Function.Sauce => Top(Line.First, (Scoop, Sauce), (Cherry, SauceCherry)) with { Sound = sound => sound.Sound_TapKetchup() },
        Function.Cherry => Top(Line.First, (Sauce, SauceCherry), (Scoop, Cherry)),

        Function.CookieDough => new Cook(Line.Second) { Sound = sound => sound.Sound_Meat() },
        Function.PanCookie => new Take(Line.Second, DishStep.Of((CookieMenu.Empty, CookieMenu.Bare))),
        Function.CreamCookie => Top(Line.Second, (CookieMenu.Bare, CookieMenu.Scoop)),
        Function.Chocolate => Top(Line.Second, (CookieMenu.Scoop, CookieMenu.Chocolate)),
        Function.Sprinkes => Top(Line.Second, (CookieMenu.Scoop, CookieMenu.Sprinkles)),
        _ => null,
    };

    /// <summary>
    /// Each pair is the state before and the state after. Sauce takes Scoop 2 to 3 or Cherry 5 to
    /// 4, and Cherry takes 3 to 4, so both orders end at SauceCherry.
    /// </summary>
    static Add Top(Line line, params (int, int)[] moves) =>
        new(line, DishStep.Of(moves)) { Sound = sound => sound.Sound_Tomato() };
}
