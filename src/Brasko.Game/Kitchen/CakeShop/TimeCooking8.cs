/*
 * Gives each cake shop clock its cooking time and rule. The tins and the cannoli pan also name the
 * lesson step that follows when they are done, which ties them to TutorialRes8.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking8(TimeCooking8.FoodOption _foodOption) : CookClock
{
    /// <summary>A cake tin, the cannoli pan, a glass of soft ice.</summary>
    public enum FoodOption { Meat, Sucsage, Coke }

    /// <summary>
    /// Anything but a tin or the cannoli pan is timed as a drink.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Meat => new(ClockRole.Pan, CakeShopData.TimeVanilla)
            { Loop = "cooking_oven", Mercy = TutorialMercy.ClockStopsInsteadOfBurning, LessonWhenDone = TutorialRes8.BakedStep },
        FoodOption.Sucsage => new(ClockRole.Pan, CakeShopData.TimeCanolli)
            { LateBoostFactor = 0.25f, Mercy = TutorialMercy.NoBurnPhase, LessonWhenDone = TutorialRes8.FriedStep },
        _ => new(ClockRole.Drink, CakeShopData.TimeCream),
    };
}
