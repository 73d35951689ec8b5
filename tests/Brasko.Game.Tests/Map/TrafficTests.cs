namespace Brasko.Game.Tests;

public class TrafficTests
{
    /// <summary>
    /// The birds, butterflies and clouds that cross a map move in every frame, and under a popup's backdrop a few times a
    /// second, as the map's other decoration does there, keeping their pace all the while.
    /// </summary>
    [Fact]
    public void The_maps_travellers_rest_between_steps_under_a_popup_and_keep_their_pace() => Game.Run(game =>
    {
        game.Preset(4).StartOnMap();
        while (game.DismissPopup()) game.Wait(1);
        Node bird = Scenes.Root.AllInChildren<Traveller>().Select(traveller => traveller.Node)
            .Where(node => node.Name == "Bird").MinBy(node => node.X)!;

        (int Moves, float Travelled) Watch(int frames)
        {
            (int moves, float from) = (0, bird.X);
            for (int frame = 0; frame < frames; frame++)
            {
                (float x, Vector2 scale) = (bird.X, bird.Scale);
                game.Step();
                if (bird.X != x || bird.Scale != scale) moves++;
            }
            return (moves, bird.X - from);
        }

        Assert.Equal(60, Watch(60).Moves);
        game.Tap("Hud/Settings").Wait(1);
        (int moves, float travelled) = Watch(120);
        Assert.InRange(moves, 14, 17);
        // Two seconds at its pace, shown up to an eighth of a second late.
        Assert.InRange(travelled, Traffic.Birds.Speed * (2 - 2 * Tween.SubduedStep), Traffic.Birds.Speed * 2 + 1);
    });
}
