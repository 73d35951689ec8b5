/*
 * Runs random play from three fixed seeds, three minutes for each.
 */
namespace Brasko.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(15)]
    public void A_few_minutes_of_random_play_break_nothing(int seed) => MonkeyRun.Play(seed, minutes: 3);
}
