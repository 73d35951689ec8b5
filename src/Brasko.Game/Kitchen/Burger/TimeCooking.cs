/*
 * Gives each kind of burger diner clock its rule; only the meat pan has a burn time and sounds.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking(TimeCooking.FoodOption _foodOption) : CookClock
{
    public enum FoodOption { Meat = 0, Coke = 2, Machine }

    /// <summary>
    /// Built afresh on each read, so the drink clock follows the lesson of that moment: at step 8
    /// it leads to 9, at other steps to none.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Coke => new(ClockRole.Drink, GameSetting.TimeSoda)
        {
            LessonWhenDone = TutorialController.instance?.CurrentStep == 8 ? 9 : null,
        },
        FoodOption.Machine => new(ClockRole.Batch, GameSetting.TimeFried) { HalvesInWholeSeconds = false },
        _ => new(ClockRole.Pan, GameSetting.TimeMeat)
        {
            HalvesInWholeSeconds = false,
            BurnSeconds = GameConstan.TimeBurnItemBurger,
            DoneSound = sound => sound.Sound_Meat_Done(),
            BurnSound = sound => sound.Sound_Meat_Burn(),
            Mercy = TutorialMercy.ClockStopsInsteadOfBurning,
            CarriesOverInTutorial = true,
            LessonWhenDone = 3,
            TeachesBurning = true,
        },
    };
}
