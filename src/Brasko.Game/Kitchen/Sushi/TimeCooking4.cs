/*
 * Sets how long rice, soup and tea take, and what their clocks do meanwhile. Only rice has sounds
 * for done and burnt.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking4(TimeCooking4.FoodOption _foodOption) : CookClock
{
    public enum FoodOption { Sushi, Soup, Tea }

    /// <summary>
    /// Rice reports step 18 when done, the tutorial's panel for taking it off the cooker.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Sushi => new(ClockRole.Pan, GameSetting.TimeRice)
        {
            Loop = "cooking_boil",
            DoneSound = sound => sound.Sound_Meat_Done(),
            BurnSound = sound => sound.Sound_Meat_Burn(),
            Mercy = TutorialMercy.ClockStopsInsteadOfBurning,
            LessonWhenDone = 18,
        },
        FoodOption.Soup => new(ClockRole.Batch, GameSetting.TimeSoup) { Loop = "cooking_boil" },
        _ => new(ClockRole.Drink, GameSetting.TimeTea) { Loop = "tea_pour" },
    };
}
