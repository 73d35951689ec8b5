using SkiaSharp;

namespace Brasko.Game.Tests;

/// <summary>What the window paints, on the path that draws only what changed, while nothing is tapped.</summary>
public class IdleRedrawTests
{
    /// <summary>Screens' worth of pixels that the graphics of an idle map may paint in a second: a fifth of it a frame.</summary>
    const double MostPaintedEachSecond = 12;

    /// <summary>Screens' worth of pixels that a map under the wheel may paint in a second, with the rays turning.</summary>
    const double MostPaintedUnderTheWheel = 30;

    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    /// <summary>
    /// A map left to lie on its fifth level, with nothing over it and its strip at rest, paints only a small share of the
    /// screen: its snow, petals and fireflies, its traffic and the ring round the next level go on, but each frame paints
    /// only round what moved, over pictures kept of the ground and of what lies over the weather, and no frame is drawn
    /// whole. Before, the snow over the ice-cream map drew some frames whole and painted 64 screens a second, the sushi
    /// map's petals 15 and the donut map's fireflies 22.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void An_idle_map_paints_a_small_share_of_the_screen(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        using Painting window = Watch(game, restaurant, then: () => game.Wait(3));

        string seen = $"{restaurant.Bank}: painted {window.PaintedEachSecond:0.0} screens a second over {window.Frames} frames, " +
            $"at most {window.MostInAFrame:0.00} of the screen drawn again in a frame";
        Assert.True(window.PaintedEachSecond <= MostPaintedEachSecond && window.MostInAFrame < 0.5, seen);
    });

    /// <summary>
    /// Under the wheel's popup each map paints about what the turning rays need, some 25 screens a second: a step of the
    /// weather under the backdrop, eight times a second, paints the map again only round the flakes that moved. Before,
    /// the ice-cream map's snow was drawn again in areas joined into a quarter of the screen, and painted 35.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Under_the_wheel_a_map_paints_little_more_than_the_rays_need(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        using Painting window = Watch(game, restaurant, then: () => game.Tap("Hud/Wheel").Wait(3));

        Assert.True(window.PaintedEachSecond <= MostPaintedUnderTheWheel,
            $"{restaurant.Bank}: painted {window.PaintedEachSecond:0.0} screens a second over {window.Frames} frames");
    });

    /// <summary>
    /// The restaurant's map on its fifth level, as a campaign's player leaves it, with every popup closed; then what
    /// <paramref name="then"/> does, drawn but uncounted, and five seconds counted.
    /// </summary>
    static Painting Watch(GameDriver game, Restaurant restaurant, Action then)
    {
        game.PresetAsCampaign(restaurant.FirstLevel + 4, knowsEveryLesson: true).StartOnMap();
        for (int tries = 0; !game.Wait(1.5f).CanTap("Hud/Settings"); tries++)
        {
            Assert.True(tries < 20, "the map stays covered");
            if (!game.DismissPopup()) game.Press(Key.Escape);
        }
        Assert.Equal(restaurant.Id, GridMapControl.instance!.idRes);
        var window = new Painting();
        game.Frame = window.Step;
        then();
        window.Reset();
        game.Wait(5);
        game.Frame = App.Step;
        return window;
    }

    /// <summary>
    /// Draws each frame as changes on a kept picture of the screen's size, and counts the pixels that its graphics paint
    /// and the share of the screen drawn again.
    /// </summary>
    sealed class Painting : IDisposable
    {
        const int Width = (int)Screen.Width, Height = (int)Screen.Height;
        const double ScreenPixels = (double)Width * Height;
        readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly Renderer renderer = new();
        readonly Viewport viewport = new(Width, Height);
        long painted;
        float seconds;

        public int Frames { get; private set; }
        public double MostInAFrame { get; private set; }
        public double PaintedEachSecond => painted / ScreenPixels / seconds;

        public void Step(float seconds)
        {
            App.Step(seconds);
            long drawn = 0;
            foreach (SKRectI area in renderer.DrawChanges(kept.Canvas, viewport)) drawn += (long)area.Width * area.Height;
            (painted, this.seconds, Frames) = (painted + renderer.PixelsPainted, this.seconds + seconds, Frames + 1);
            MostInAFrame = Math.Max(MostInAFrame, drawn / ScreenPixels);
        }

        public void Reset() => (painted, seconds, Frames, MostInAFrame) = (0, 0, 0, 0);

        public void Dispose()
        {
            kept.Dispose();
            renderer.Dispose();
        }
    }
}
