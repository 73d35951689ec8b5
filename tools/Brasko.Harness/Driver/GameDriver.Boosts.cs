namespace Brasko.Harness;

// Boosts and the lollipop truck.
public sealed partial class GameDriver
{
    public GameDriver SetStock(Boost boost, int number)
    {
        boost.Add(number - boost.Stock());
        return this;
    }

    /// <summary>A long level that cannot be won, played until the counter has filled.</summary>
    public GameDriver StageCrowd(int level = 20) => StageLevel(type: 2, goal: 9000, level, tune: () =>
        (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 60, [2, 2])).Wait(7);

    /// <summary>Starts on the map with the truck in view.</summary>
    public GameDriver VisitTruck()
    {
        LoadData.checkShowSpecialed = true;
        return StartOnMap().Tap("Hud/Truck").Wait(2);
    }
}
