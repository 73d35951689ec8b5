/*
 * Adds the developer button and frame counter to the canvas by hand, then changes both values
 * through taps.
 */
namespace Brasko.Harness;

public sealed class DeveloperPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("developer-star-classes", game =>
        {
            Scenes.Canvas.Add(new TestButton(), new Label().At(Anchors.TopLeft, 130, -40).With(new FpsDisplay()));
            game.Tap("Last level/+10", "Star class/+1").Wait(1);
        }),
    ];
}
