/*
 * Gives each seafood cooker its clock rule, which CookClock follows through cooking, burning and
 * refilling.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking5(TimeCooking5.FoodOption _foodOption) : CookClock
{
    /// <summary>The fish pans, the shrimp pans, the glasses and the soup kettle.</summary>
    public enum FoodOption { Meat, Sucsage, Coke, Machine }

    /// <summary>
    /// The late boost scales the shrimp's whole phase, time already cooked included: 8 s becomes 2
    /// s, so a pan 3 s in is done at the next update that runs.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Meat => new(ClockRole.Pan, GameSetting.TimeFish)
        {
            Mercy = TutorialMercy.ClockStopsInsteadOfBurning,
            CarriesOverInTutorial = true,
            LessonWhenDone = 27,
        },
        FoodOption.Sucsage => new(ClockRole.Pan, GameSetting.TimeShrimp)
        {
            LateBoostFactor = 0.25f,
            CarriesOverInTutorial = true,
        },
        FoodOption.Coke => new(ClockRole.Drink, GameSetting.TimeMachinCoke),
        _ => new(ClockRole.Batch, GameSetting.TimeSoup2) { Loop = "cooking_boil" },
    };
}
