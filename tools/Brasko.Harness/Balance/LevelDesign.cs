namespace Brasko.Harness;

/// <summary>The numbers of one level row that balancing may change. Its type and its menu are the designer's.</summary>
public sealed record LevelDesign(
    int Level, int Class, int Type, bool IsHard, int Seconds, int Customers, int Goal, float Arrival, int Patience,
        int BarPercent)
{
    /// <summary>How far single arrivals stray from the mean.</summary>
    const float ArrivalSpread = 0.2f;

    public Restaurant Restaurant => Restaurant.OfLevel(Level);
    public bool CountsCoins => Type is <= 8 or (>= 15 and <= 18);
    public bool HasClock => Type is 2 or 4 or 5 or 6 or 10 or 13 or 14 or 17 or 18 or 20;
    public float ArrivalMin => MathF.Round(Arrival * (1 - ArrivalSpread), 1);
    public float ArrivalMax => MathF.Round(Arrival * (1 + ArrivalSpread), 1);

    /// <summary>From 0 on the restaurant's first level to 1 on its last.</summary>
    public float Progress => (float)(Level - Restaurant.FirstLevel) / (Restaurant.LevelCount - 1);

    /// <summary>In the order of play: every class 1, then every class 2, then every class 3.</summary>
    public static List<LevelDesign> ReadAll(Restaurant restaurant)
    {
        using var db = LevelDatabase.ConnectDB();
        return [.. db.Rows(restaurant.LevelTable)
            .Select(row => new LevelDesign(row.Int(0), row.Int(1), row.Int(2), row.Int(3) > 0, row.Int(4), row.Int(5), row.Int(6),
                (row.Float(7) + row.Float(8)) / 2, row.Int(9), row.Int(14)))
            .OrderBy(design => design.Class).ThenBy(design => design.Level)];
    }

    /// <summary>Puts these numbers in place of those that the game has just read.</summary>
    public void Apply()
    {
        (GameSetting.TIME_LEVEL, GameSetting.CUS_NUM, GameSetting.STAR1) = (Seconds, Customers, Goal);
        GameSetting.ListTimeCusRandom = [ArrivalMin, ArrivalMax];
        GameSetting.TIME_CUS = Patience * 100 / BarPercent;
    }

    public int Score(LevelResult result) => CountsCoins ? result.Coins : result.Customers;
}
