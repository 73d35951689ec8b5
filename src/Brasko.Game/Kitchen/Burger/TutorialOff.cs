namespace Brasko.Game.Kitchen;

/// <summary>The way out of a one-panel lesson of the diner. Its number says which lesson counts as learnt.</summary>
public sealed class TutorialOff(int step)
{
    public const int Day2 = 12, Timer = 13, Heart = 14, Gem = 15, Hungry = 16, Burn = 17, Bin = 18;

    static readonly string[] Keys =
    [
        "TutorialDay2", "TutorialTimer", "TutorialHeart", "TutorialGem", "TutorialCustomerHungry", "TutorialItemBurn",
        "TutorialBin",
    ];

    public void OffTutorial() => TutorialController.instance?.FinishTutorial(Keys[step - Day2]);
}
