namespace Brasko.Game.Content;

/// <summary>One stage of an endless run.</summary>
/// <param name="timeInitCus">Seconds between arrivals.</param>
/// <param name="timeBar">Patience in seconds.</param>
/// <param name="goal">The run's coin total that completes the stage.</param>
/// <param name="initVipCharacter">Coins between two VIP customers; 0 for none.</param>
public sealed record EndlessTable(int Level, int timeInitCus, int timeBar, int goal, int timeBurn, int initVipCharacter)
{
    public const int Stages = 7;

    public static EndlessTable From(DbRow row) => new(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5));
}
