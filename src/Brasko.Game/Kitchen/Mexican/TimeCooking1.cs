/*
 * Chooses the clock rule for each thing that cooks or fills in the cantina, with its time from
 * MexicanData. Only the burrito's clock has tutorial settings, because the first lesson cooks a
 * burrito: when it is done, it moves the lesson to CookedStep.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking1(TimeCooking1.FoodOption _foodOption) : CookClock
{
    public enum FoodOption { Burrito, Taco, Coke, MachineGuacamol }

    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Burrito => new(ClockRole.Pan, MexicanData.TimeBurrito)
        {
            LateBoostFactor = 0.25f,
            Mercy = TutorialMercy.NoBurnPhase,
            LessonWhenDone = TutorialRes2.CookedStep,
        },
        FoodOption.Taco => new(ClockRole.Pan, MexicanData.TimeTaco),
        FoodOption.MachineGuacamol => new(ClockRole.Batch, MexicanData.TimeMachineGuacamol) { Loop = "cooking_mixer" },
        _ => new(ClockRole.Drink, MexicanData.TimeSoda),
    };
}
