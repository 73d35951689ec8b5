/*
 * Chooses the clock rule for whatever takes time in the parlour: waffles and cookies run as pans
 * and beer as a drink, and the waffle's rule also leads the tutorial to BakedStep.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking9(TimeCooking9.FoodOption _foodOption) : CookClock
{
    public enum FoodOption { Waffle, Cookie, Beer }

    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Waffle => new(ClockRole.Pan, CreamData.TimeWaffle)
            { Mercy = TutorialMercy.ClockStopsInsteadOfBurning, LessonWhenDone = TutorialRes9.BakedStep },
        FoodOption.Cookie => new(ClockRole.Pan, CreamData.TimeCookie) { Loop = "cooking_oven", LateBoostFactor = 0.25f },
        _ => new(ClockRole.Drink, CreamData.TimeBeer),
    };
}
