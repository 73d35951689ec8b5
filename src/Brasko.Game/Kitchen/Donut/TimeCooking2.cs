namespace Brasko.Game.Kitchen;

public sealed class TimeCooking2(TimeCooking2.FoodOption _foodOption) : CookClock
{
    public enum FoodOption { VanillaPan, ChocolatePan, Coffe, Machine }

    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.VanillaPan => Fryer with { Mercy = TutorialMercy.NoBurnPhase, LessonWhenDone = TutorialRes3.CookedStep },
        FoodOption.ChocolatePan => Fryer with { Mercy = TutorialMercy.ClockStopsInsteadOfBurning },

        // Unlike other side machines it waits to be emptied, and its batch can burn.
        FoodOption.Machine => new(ClockRole.Pan, DonutData.TimeHole),
        _ => new(ClockRole.Drink, DonutData.TimeCoffe),
    };

    static ClockRule Fryer => new(ClockRole.Pan, DonutData.TimeDonutPan);
}
