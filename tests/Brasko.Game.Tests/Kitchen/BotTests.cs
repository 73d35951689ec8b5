/*
 * Plays levels 1 to 250 in bands with the autoplay bot, after upgrading each level's restaurant to
 * the rank in the row, and requires every one to end in "won".
 */
namespace Brasko.Game.Tests;

public class BotTests
{
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(6, 10, 2)]
    [InlineData(11, 15, 3)]
    [InlineData(16, 40, 2)]
    [InlineData(41, 70, 2)]
    [InlineData(71, 100, 2)]
    [InlineData(101, 130, 2)]
    [InlineData(131, 160, 2)]
    [InlineData(161, 190, 2)]
    [InlineData(191, 220, 2)]
    [InlineData(221, 250, 2)]
    public void The_bot_wins_every_first_class(int from, int to, int rank) => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        // The level sits on both sides of the comparison, so a failure names the level that was
        // lost.
        for (int level = from; level <= to; level++)
            Assert.Equal((level, "won"),
                (level, game.Preset(level).Upgrade(Restaurant.OfLevel(level), rank).OpenLevel(level).Autoplay().Ending));
    });
}
