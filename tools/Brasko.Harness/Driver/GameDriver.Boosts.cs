namespace Brasko.Harness;

// Boosts and the lollipop truck.
public sealed partial class GameDriver
{
    public GameDriver SetStock(Boost boost, int number)
    {
        boost.Add(number - boost.Stock());
        return this;
    }

    /// <summary>A long level that cannot be won, just after three customers have ordered and its goal has been shown.</summary>
    public GameDriver StageCrowd(int level = 20, int type = 2, int starClass = 1) => StageLevel(type, goal: 9000, level, starClass,
        () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 60, [2, 2])).Wait(7);

    /// <summary>Starts on the map with the truck in view.</summary>
    public GameDriver VisitTruck()
    {
        LoadData.checkShowSpecialed = true;
        return StartOnMap().Tap("Hud/Truck").Wait(2);
    }
}
