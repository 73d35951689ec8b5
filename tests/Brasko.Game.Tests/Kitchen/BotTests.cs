namespace Brasko.Game.Tests;

public class BotTests
{
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(6, 10, 2)]
    [InlineData(11, 15, 3)]
    public void The_bot_wins_the_burger_levels(int from, int to, int rank) => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        for (int level = from; level <= to; level++)
            Assert.Equal((level, "won"), (level, game.Preset(level).Upgrade(Restaurant.Burger, rank).OpenLevel(level).Autoplay().Ending));
    });
}
