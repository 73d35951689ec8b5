/*
 * Chooses the clock settings for an oven bay, donut pan, soda jar or soup kettle from the option
 * given to its constructor, taking the time from GameSetting whenever Rule is read.
 */
namespace Brasko.Game.Kitchen;

public sealed class TimeCooking7(TimeCooking7.FoodOption _foodOption) : CookClock
{
    /// <summary>An oven bay, a donut pan, a soda jar, the soup kettle.</summary>
    public enum FoodOption { Bun, Donut, Coke, Machine }

    /// <summary>
    /// The bun is the one the first day teaches: its Mercy stops the clock instead of burning, and
    /// LessonWhenDone leads to step 2 of TutorialRes7. Machine takes the default arm.
    /// </summary>
    public override ClockRule Rule => _foodOption switch
    {
        FoodOption.Bun => new(ClockRole.Pan, GameSetting.TimeBun7)
        {
            Loop = "cooking_oven",
            BurnSound = _ => SoundManager.PlaySound(Node.Parent!, "ResSoundBurger/meat_burn"),
            Mercy = TutorialMercy.ClockStopsInsteadOfBurning,
            LessonWhenDone = 2,
        },
        FoodOption.Donut => new(ClockRole.Pan, GameSetting.TimeDonut7)
        {
            LateBoostFactor = 0.25f,
            BurnSound = _ => SoundManager.PlaySound(Node.Parent!, "Music/hotdog_burn"),
        },
        FoodOption.Coke => new(ClockRole.Drink, GameSetting.TimeSoda7) { ChimesAtOpening = true },
        _ => new(ClockRole.Batch, GameSetting.TimeSoup7) { Loop = "cooking_boil" },
    };
}
