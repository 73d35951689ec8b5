namespace Brasko.Game.Tests;

public static partial class Game
{
    /// <summary>Class 1 of a level is open, for a player who has come this far and knows every lesson.</summary>
    public static void AtLevel(int level, Action<GameDriver> story) => Run(game => story(game.Preset(level).OpenLevel(level)));

    /// <summary>Like <see cref="AtLevel(int, Action{GameDriver})"/>, but as a level of this type with time to spare.</summary>
    public static void AtLevel(int level, int type, Action<GameDriver> story) => Run(game => story(game.Preset(level)
        .OpenLevel(level, adjust: () => (GameSetting.isFinish, GameSetting.TIME_LEVEL, GameSetting.CUS_NUM) = (type, 900, 90))));
}
