/*
 * Taps the developer panel to give levels from 2 upward class 2, a step below the top of 3, and
 * checks that level 4, not yet opened, keeps 0.
 */
namespace Brasko.Game.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void Star_classes_are_set_only_up_to_the_highest_opened_level() => Game.Run(game =>
    {
        GameConstan.SetLevelOpen(3);
        Scenes.Canvas.Spawn(new TestButton());

        game.Tap("First level/+1", "Last level/+10", "Star class/+10", "Star class/-1", "Set");

        Assert.Equal([0, 2, 2, 0], Enumerable.Range(1, 4).Select(level => Prefs.GetInt($"LevelUp{level}")));
    });
}
