/*
 * Chooses the clock settings for one appliance of the pizzeria from the option given to its
 * constructor, taking the time from GameSetting whenever Rule is read.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking6(TimeCooking6.FoodOption _foodOption) : CookClock
{
    /// <summary>An oven, a soda glass, the fryer.</summary>
    public enum FoodOption { Sucsage = 1, Coke, Machine }

    /// <summary>
    /// Sucsage, the oven, takes the default arm. Its LessonWhenDone of 4 is the step at which
    /// TutorialRes6 points to the finished pizza.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Coke => new(ClockRole.Drink, GameSetting.TimeSodaPizza) { ChimesAtOpening = true },
        FoodOption.Machine => new(ClockRole.Batch, GameSetting.TimeChicken),
        _ => new(ClockRole.Pan, GameSetting.TimePizzaMachine)
        {
            LateBoostFactor = 0.25f,
            Loop = "cooking_oven",
            BurnSound = _ => SoundManager.PlaySound(Node.Parent!, "Music/hotdog_burn"),
            Mercy = TutorialMercy.ClockStopsInsteadOfBurning,
            CarriesOverInTutorial = true,
            LessonWhenDone = 4,
        },
    };
}
