using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Brasko.Engine.Tests;

public class DrawingTests : EngineTest
{
    // An odd surface, so that the screen sits at a fractional zoom and offset.
    const int Width = 701, Height = 397;

    [Theory]
    [InlineData("Solid")]
    [InlineData("Framed")]
    public void What_an_opaque_panel_hides_is_left_out_without_changing_a_pixel_round_it(string panelSprite)
    {
        MountFixture();
        // A mirrored picture, a turned one and a dimming box behind the panel, as under a popup.
        Node behind = Scenes.Canvas.Add(new Node("Behind").Stretched());
        behind.Add(new Image("fixture/Busy").Sized(1100, 700).Scaled(-1, 1));
        behind.Add(new Image("fixture/Busy").Sized(300, 300).At(Anchors.Center, -380, 120).Rotated(20));
        behind.Add(new Box(new Color(0, 0, 0, 0.6f)).Sized(Screen.Size * 3));
        Image panel = Scenes.Canvas.Add(new Image($"fixture/{panelSprite}").Sized(700.3f, 410.7f).At(Anchors.Center, 31.4f, -7.7f));

        using SKBitmap covered = Draw();
        panel.Hide();
        using SKBitmap uncovered = Draw();
        behind.Hide();
        panel.Show();
        using SKBitmap alone = Draw();

        Rect onSurface = Surface(panel);
        int differences = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // The panel's rim may let the scene show through; its middle may not.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                SKBitmap? expected = onSurface.Inflate(-8).Contains(centre) ? alone
                    : onSurface.Inflate(1).Contains(centre) ? null : uncovered;
                if (expected is not null && !Near(covered.GetPixel(x, y), expected.GetPixel(x, y))) differences++;
            }
        }
        Assert.Equal(0, differences);
    }

    [Fact]
    public void A_label_in_a_popup_that_is_still_settling_is_drawn_at_its_resting_size()
    {
        Node panel = Scenes.Canvas.Add(new Node().Sized(400, 100));
        panel.Add(new Label("Settling", 40).Set(label => label.OutlineWidth = 2));
        using SKBitmap resting = Draw();
        panel.Scale = new Vector2(1.012f);
        using SKBitmap settling = Draw();
        panel.Scale = new Vector2(1.2f);
        using SKBitmap grown = Draw();

        Assert.True(Same(resting, settling));
        Assert.False(Same(resting, grown));
    }

    [Fact]
    public void A_faded_figure_fades_as_one_picture_so_that_its_parts_do_not_show_through_each_other()
    {
        Rect screen = Surface(Scenes.Canvas.Add(new Box(Color.White).Sized(Screen.Size))).Inflate(-2);
        Figure figure = Scenes.Canvas.Add(new Figure("customers/customer", "idle").Scaled(2));
        using SKBitmap solid = Draw();
        figure.Alpha = 0.5f;
        using SKBitmap faded = Draw();

        int drawn = 0, seeThrough = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (!screen.Contains(new Vector2(x + 0.5f, y + 0.5f))) continue;
                SKColor whole = solid.GetPixel(x, y), half = faded.GetPixel(x, y);
                if (whole != SKColors.White) drawn++;

                // Halfway to the white behind it. The layer rounds its colours once more than a direct drawing does.
                var expected = new SKColor((byte)((whole.Red + 255) / 2), (byte)((whole.Green + 255) / 2),
                    (byte)((whole.Blue + 255) / 2));
                if (!Near(half, expected, 4)) seeThrough++;
            }
        }
        Assert.True(drawn > 10_000);
        Assert.Equal(0, seeThrough);
    }

    [Fact]
    public void A_counter_over_the_room_hides_what_stands_behind_it_though_the_room_is_larger()
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        Image customer = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(200, 300).At(Anchors.Center, 0, 0));
        Box counter = Scenes.Canvas.Add(new Box(Color.Rgb(0x804020)).Sized(Screen.Width, 300).At(Anchors.Bottom, 0, 150));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        renderer.DrawChanges(canvas, viewport);

        customer.Position += new Vector2(20, 0);
        SKRectI[] areas = renderer.DrawChanges(canvas, viewport).ToArray();
        Assert.NotEmpty(areas);
        Assert.All(areas, area => Assert.True(area.Bottom <= Surface(counter).Min.Y + 1, $"{area} under the counter"));
        using SKBitmap whole = Draw();
        Assert.True(Same(whole, pixels));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_leaves_an_opaque_backdrop_for_the_bare_screen_is_cleared_there(bool isPicture)
    {
        MountFixture();
        // A backdrop short of the screen, at a fractional place and size; a card goes from over it to past its edge.
        var (size, place) = (new Vector2(900.3f, 500.6f), new Vector2(-40.2f, 10.7f));
        Scenes.Canvas.Add(isPicture ? new Image("fixture/Solid").Sized(size) : (Node)new Box(Color.Rgb(0xe0c090)).Sized(size))
            .At(Anchors.Center, place.X, place.Y);
        Box card = Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(60, 40).At(Anchors.Center, 0, 0));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        renderer.DrawChanges(canvas, viewport);

        for (int frame = 0; frame < 24; frame++)
        {
            card.Position += new Vector2(25.3f, 3.1f);
            renderer.DrawChanges(canvas, viewport);
            using SKBitmap whole = Draw();
            Assert.True(Same(whole, pixels), $"frame {frame}");
        }
    }

    /// <summary>
    /// Fireflies that drift a few units a second are drawn anew some thirty times a second; snow that falls about a unit a
    /// frame, at every frame. Both go on at their own pace, and the picture is the same as one drawn whole.
    /// </summary>
    [Theory]
    [InlineData(20, 28, 32)]
    [InlineData(70, 59, 60)]
    public void Particles_are_drawn_anew_once_they_can_have_moved_half_a_unit(float fastest, int least, int most)
    {
        MountFixture();
        Particles swarm = Scenes.Canvas.Add(new Particles(new Emitter("fixture/Solid")
        {
            Rate = 5, Burst = 10, Life = (2, 4), Speed = (fastest / 3, fastest), Area = new Vector2(600, 300), Scale = (0.5f, 0.2f),
        }).Sized(10, 10).At(Anchors.Center, 0, 0));
        using var window = new ChangesWindow();

        int redrawn = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            redrawn += window.Redraw() ? 1 : 0;
        }
        Assert.InRange(redrawn, least, most);
        Assert.True(window.IsWhole);
    }

    [Fact]
    public void A_slow_drift_is_drawn_anew_each_half_unit_and_where_it_really_is_once_it_stops()
    {
        Box box = Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(80, 40).At(Anchors.Center, 0.3f, 0.2f));
        using var window = new ChangesWindow();
        bool Redrawn() => window.Redraw();

        // 8 units a second, as a cloud goes, stopping between two redraws.
        int redrawn = 0;
        for (int frame = 0; frame < 122; frame++)
        {
            box.Position += new Vector2(8f / 60, 0);
            Step();
            redrawn += Redrawn() ? 1 : 0;
        }
        Assert.InRange(redrawn, 25, 35);

        Step();
        Assert.True(Redrawn());
        Step();
        Assert.False(Redrawn());
        Assert.True(window.IsWhole);
    }

    [Fact]
    public void Many_small_things_far_apart_in_one_graphic_are_drawn_again_each_in_its_own_place()
    {
        // Snowflakes all over the screen, as the map's weather draws them, at one pixel a unit.
        var flakes = Scenes.Canvas.Add(new Flakes());
        var viewport = new Viewport(Screen.Width, Screen.Height);
        using var pixels = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(pixels);
        var renderer = new Renderer();
        renderer.DrawChanges(canvas, viewport);

        flakes.Fall();
        SKRectI[] areas = renderer.DrawChanges(canvas, viewport).ToArray();
        // Where each flake was and is, with a margin for antialiasing: not the screen between them.
        long drawn = areas.Sum(area => (long)area.Width * area.Height);
        Assert.InRange(drawn, 1, Flakes.Count * 20 * 24);
        using var whole = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var wholeCanvas = new SKCanvas(whole)) new Renderer().Draw(wholeCanvas, viewport);
        Assert.True(Same(whole, pixels));
    }

    /// <summary>
    /// A map's frame at the window's size with its weather: the ground kept under the flakes, the bars and buttons kept over
    /// them, and a change large enough to be drawn in bands of rows by the workers, as coins that fly across the map to the
    /// bar. Each band lays the picture kept over the flakes within what it holds, where the frame drawn whole has it.
    /// </summary>
    [Fact]
    public void A_large_change_over_weather_drawn_in_bands_of_rows_leaves_the_bars_as_drawn_whole()
    {
        Scenes.Canvas.Add(new Box(Color.Rgb(0x80b0e0)).Sized(Screen.Size).Steady());
        Box[] coins = [.. Enumerable.Range(0, 10).Select(i =>
            Scenes.Canvas.Add(new Box(Color.Rgb(0x40a040)).Sized(180, 180).At(Anchors.Center, i * 120 - 540, i % 3 * 90 - 90)))];
        Flakes flakes = Scenes.Canvas.Add(new Flakes(cornerRadius: 0).Restless());
        // A bar along the top as tall as a few bands of rows, its figures and buttons at several heights, and buttons along
        // the bottom.
        for (int i = 0; i < 12; i++)
            Scenes.Canvas.Add(new Box(Color.Rgb(0xc04030)).Sized(90, 30 + i % 3 * 10).At(Anchors.TopLeft, 65 + i * 110, -20 - i % 2 * 40));
        for (int i = 0; i < 6; i++) Scenes.Canvas.Add(new Box(Color.Rgb(0x303080)).Sized(120, 60).At(Anchors.Bottom, i * 200 - 500, 40));
        var viewport = new Viewport(Screen.Width, Screen.Height);
        using var pixels = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(pixels);
        using SKPixmap window = pixels.PeekPixels();
        using var renderer = new Renderer();

        for (int frame = 0; frame < 6; frame++)
        {
            flakes.Fall();
            if (frame >= 2) foreach (Box coin in coins) coin.Position += new Vector2(frame % 2 * 400 - 200, 60);
            renderer.DrawChanges(canvas, viewport, window);
            using var whole = new SKBitmap((int)Screen.Width, (int)Screen.Height);
            using (var wholeCanvas = new SKCanvas(whole)) new Renderer().Draw(wholeCanvas, viewport);
            Assert.True(Same(whole, pixels), $"frame {frame}");
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.37f, 0)]
    [InlineData(-2.6f, 33)]
    [InlineData(7.3f, -71)]
    public void A_sprite_with_clear_margins_is_drawn_only_where_it_shows_and_looks_the_same(float scale, float degrees)
    {
        MountFixture();
        // The same pixels, told and not told where they show; mirrored, turned, shrunk and grown, at a fractional place.
        Image told = Scenes.Canvas.Add(new Image("fixture/Spot").Sized(64, 64));
        Image untold = Scenes.Canvas.Add(new Image("fixture/SpotWhole").Sized(64, 64));
        foreach (Image image in (Image[])[told, untold])
        {
            image.At(Anchors.Center, 13.37f, -4.21f).Scaled(scale, Math.Abs(scale)).Rotated(degrees);
        }
        untold.Hide();
        using SKBitmap trimmed = Draw();
        told.Hide();
        untold.Show();
        using SKBitmap whole = Draw();
        Assert.True(Same(trimmed, whole));

        // Moved, it is drawn again round the spot and not over all of its clear square. Turned, the one not told where it
        // shows is too: its texels that are not clear lie within a round that turning leaves where it was.
        long bound = (long)(2 * MathF.Pow(24 * Math.Abs(scale) + 6, 2));
        Assert.InRange(Redrawn(told), 1, bound);
        if (degrees == 0) Assert.True(Redrawn(told) * 3 < Redrawn(untold));
        else Assert.InRange(Redrawn(untold), 1, 2 * bound);

        static long Redrawn(Image image)
        {
            foreach (Image other in Scenes.Canvas.Children.OfType<Image>()) other.Hide();
            image.Show();
            using var pixels = new SKBitmap((int)Screen.Width, (int)Screen.Height);
            using var canvas = new SKCanvas(pixels);
            var (renderer, viewport) = (new Renderer(), new Viewport(Screen.Width, Screen.Height));
            renderer.DrawChanges(canvas, viewport);
            image.Position += new Vector2(3, 2);
            long drawn = renderer.DrawChanges(canvas, viewport).ToArray().Sum(area => (long)area.Width * area.Height);
            image.Position -= new Vector2(3, 2);
            return drawn;
        }
    }

    /// <summary>
    /// A sprite has no soft edge of its own. Moved by a fraction of a pixel, upright, turned, mirrored or sliced, it is drawn
    /// again within a pixel of where it was and where it is, and the picture is the one drawn whole.
    /// </summary>
    [Theory]
    [InlineData("Busy", 1, 0)]
    [InlineData("Busy", 1, 33)]
    [InlineData("Busy", -0.63f, -71)]
    [InlineData("Framed", 1.9f, 0)]
    public void A_moved_sprite_is_drawn_again_within_a_pixel_of_where_it_was_and_where_it_is(string sprite, float scale,
        float degrees)
    {
        MountFixture();
        Image image = Scenes.Canvas.Add(new Image($"fixture/{sprite}").Sized(40.3f, 30.7f))
            .At(Anchors.Center, 13.37f, -4.21f).Scaled(scale, Math.Abs(scale)).Rotated(degrees);
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        renderer.DrawChanges(canvas, viewport);

        Rect was = Surface(image);
        image.Position += new Vector2(3.3f, 2.1f);
        Rect both = was.Union(Surface(image));
        var within = new SKRectI((int)MathF.Floor(both.Min.X) - 1, (int)MathF.Floor(both.Min.Y) - 1,
            (int)MathF.Ceiling(both.Max.X) + 1, (int)MathF.Ceiling(both.Max.Y) + 1);
        SKRectI[] areas = renderer.DrawChanges(canvas, viewport).ToArray();
        Assert.NotEmpty(areas);
        Assert.All(areas, area => Assert.True(within.Contains(area), $"{area} reaches out of {within}"));
        using SKBitmap whole = Draw();
        Assert.True(Same(whole, pixels));
    }

    /// <summary>
    /// A patience bar and a cooking clock fill by a small share each frame, as they do over a customer's wait: the
    /// picture changes only as often as their edges cross a pixel, and a bar's as though it were drawn whole.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromBottom, 0)]
    [InlineData(FillMode.FromLeft, 0)]
    [InlineData(FillMode.Clockwise, 0)]
    [InlineData(FillMode.FromBottom, 20)]
    public void A_bar_or_clock_that_fills_slowly_is_drawn_again_as_its_edge_crosses_a_pixel(FillMode mode, float degrees)
    {
        MountFixture();
        // A clock is round, as the kitchen's are.
        Image bar = Scenes.Canvas.Add(new Image("fixture/Busy") { FillMode = mode, Fill = 0.1f }
            .Sized(52.3f, mode == FillMode.Clockwise ? 52.3f : 90.7f)).At(Anchors.Center, 17.3f, -8.6f).Rotated(degrees);
        using var window = new ChangesWindow();

        // From a tenth to nine tenths in 240 frames: some 40 pixels of the bar's height on this surface.
        int redrawn = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            bar.Fill += 0.8f / 240;
            redrawn += window.Redraw() ? 1 : 0;
            Assert.True(window.IsWhole, $"frame {frame}");
        }
        if (degrees == 0) Assert.InRange(redrawn, 10, 120);
        else Assert.Equal(240, redrawn);
    }

    /// <summary>A round clock's sweep shows its sprite from twelve o'clock round to the hand, and nothing beyond.</summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.25f, 30)]
    public void A_round_clock_shows_what_its_hand_has_swept_and_nothing_more(float fill, float degrees)
    {
        MountFixture();
        Image clock = Scenes.Canvas.Add(new Image("fixture/Busy") { FillMode = FillMode.Clockwise }.Sized(160, 160))
            .At(Anchors.Center, 21.3f, -7.6f).Rotated(degrees);
        clock.Fill = 1;
        using SKBitmap full = Draw();
        clock.Fill = fill;
        using SKBitmap swept = Draw();
        clock.Hide();
        using SKBitmap none = Draw();

        Rect place = Surface(clock);
        Vector2 centre = place.Center;
        // The sprite's side, from the upright rectangle round it.
        float turn = degrees * MathF.PI / 180, radius = place.Size.X / (MathF.Cos(turn) + MathF.Sin(turn)) / 2 - 4;
        int shown = 0, hidden = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                // Away from the rim and the point, where the soft edges meet.
                if (offset.Length() > radius || offset.Length() < 8) continue;
                // Clockwise from the top of the sprite, which the node turns anticlockwise.
                float angle = (MathF.Atan2(offset.X, -offset.Y) * 180 / MathF.PI + degrees + 720) % 360, hand = 360 * fill;
                if (MathF.Min(MathF.Abs(angle - hand), MathF.Min(angle, 360 - angle)) < 3) continue;
                bool isSwept = angle < hand;
                SKColor expected = (isSwept ? full : none).GetPixel(x, y);
                Assert.True(Near(swept.GetPixel(x, y), expected, 3), $"{(isSwept ? "swept" : "ahead")} at {x},{y}");
                if (isSwept) shown++;
                else hidden++;
            }
        }
        Assert.True(shown > 200 && hidden > 200, $"{shown} shown, {hidden} hidden");
    }

    /// <summary>
    /// Under a popup's backdrop the scene keeps a picture of its own: rays turning over all of the screen copy it where they
    /// change rather than draw the scene's graphics there again, and what changes under the backdrop still shows. In memory,
    /// such changes are drawn on several threads, a band of rows each.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_turning_over_a_backdrop_copy_the_scene_under_it_and_a_change_there_still_shows(bool inBands)
    {
        MountFixture();
        Node scene = Scenes.Canvas.Add(new Node("Scene").Stretched());
        Counted ground = scene.Add(new Counted());
        Box[] things = [.. Enumerable.Range(0, 20).Select(i =>
            scene.Add(new Box(Color.Rgb((uint)(0x3060c0 + i * 0x0a0500))).Sized(40.3f, 30.7f).At(Anchors.Center, i * 43.1f - 420, i % 5 * 70.3f - 150)))];
        Box backdrop = Scenes.Canvas.Add(new Box(new Color(0, 0, 0, 0.6f)).Sized(Screen.Size * 3));
        Image rays = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(1500, 1500).At(Anchors.Center, 12.3f, -5.1f).Rotated(3));
        Scenes.Canvas.Add(new Image("fixture/Framed").Sized(500.3f, 300.7f).At(Anchors.Center, 31.4f, -7.7f));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        using SKPixmap? inMemory = inBands ? pixels.PeekPixels() : null;
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        // The first frame draws all at once, and the next the scene's own picture.
        renderer.DrawChanges(canvas, viewport, inMemory);
        renderer.DrawChanges(canvas, viewport, inMemory);

        int[] awayFromThePanel = [0, 4, 19];
        for (int frame = 0; frame < 12; frame++)
        {
            rays.Rotation += 7.3f;
            bool movesBelow = frame % 4 == 3, fades = frame == 5;
            // One at a time, away from the panel, which hides what moves behind it.
            if (movesBelow) things[awayFromThePanel[frame / 4]].Position += new Vector2(17.3f, -9.1f);
            // The backdrop darkens all that lies under it: that frame is drawn whole, and the next draws the scene's picture.
            if (fades) backdrop.Alpha = 0.8f;
            int draws = ground.Draws;
            renderer.DrawChanges(canvas, viewport, inMemory);
            // It is traced each frame, and drawn only where something under the backdrop changed.
            Assert.Equal(movesBelow || fades || frame == 6 ? 2 : 1, ground.Draws - draws);
            using SKBitmap whole = Draw();
            // A band moves the picture by whole rows, which may round a turned picture's filtering once the other way.
            Assert.True(inBands ? Near(whole, pixels, by: 1) : Same(whole, pixels), $"frame {frame}");
        }
    }

    /// <summary>
    /// A still sprite, shrunk or stretched, is drawn again where a card passes over it from a picture of its own, which
    /// looks the same pixel for pixel; one that moves or turns is drawn as always, and a picture unseen for a while goes.
    /// One drawn another way every few frames, as a patience bar is, is never kept.
    /// </summary>
    [Fact]
    public void A_still_sprite_drawn_again_is_copied_from_a_picture_of_its_own_that_looks_the_same()
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        Image still = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(300.3f, 200.7f).At(Anchors.Center, -150.6f, 20.2f));
        Image sliding = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(150, 150).At(Anchors.Center, 200, -100));
        Image turning = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(150, 150).At(Anchors.Center, 300, 150));
        // One that an opaque panel partly hides shows round it; the card passes over what shows, clear of the panel's
        // rim, where the fixture's page lets its neighbour show through.
        Scenes.Canvas.Add(new Image("fixture/Busy").Sized(400.4f, 300.2f).At(Anchors.Center, -300.3f, -250.1f));
        Scenes.Canvas.Add(new Image("fixture/Solid").Sized(320.4f, 240.2f).At(Anchors.Center, -320.6f, -300.3f));
        Box card = Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(60.5f, 340).At(Anchors.Center, -420, 0));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        // The same frames drawn whole, as the window's check draws them: the sliding one drifts on a grid of quarter pixels.
        using var wholeRenderer = new Renderer();
        // Half a second in which only a bar shortens, a pixel at a time: a sprite drawn one way for as long is kept.
        Image bar = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(300, 60).At(Anchors.Center, -200, 160));
        for (int frame = 0; frame < 31; frame++)
        {
            if (frame % 5 == 4) bar.Size -= new Vector2(2, 0);
            renderer.DrawChanges(canvas, viewport);
            Draw(wholeRenderer).Dispose();
        }

        for (int frame = 0; frame < 12; frame++)
        {
            card.Position += new Vector2(37.1f, 0);
            sliding.Position += new Vector2(0.7f, 0.3f);
            turning.Rotation += 1.3f;
            if (frame % 5 == 4) bar.Size -= new Vector2(2, 0);
            renderer.DrawChanges(canvas, viewport);
            using SKBitmap whole = Draw(wholeRenderer);
            Assert.True(Same(whole, pixels), $"frame {frame}");
        }
        // The still one and the one round the panel; the panel was never drawn again.
        Assert.Equal(2, renderer.SpritesKept);

        still.Hide();
        for (int frame = 0; frame < 200; frame++) renderer.DrawChanges(canvas, viewport);
        Assert.Equal(0, renderer.SpritesKept);
    }

    /// <summary>
    /// A sprite that drifts a third of a pixel a frame, as a map's airship does, and one that bobs up and down a step every
    /// few frames, as its marker's endless motion is shown: each stands within its pixel in a few ways only, laid from a
    /// picture of each, the frames between the marker's steps change nothing, and every frame is the one drawn whole.
    /// </summary>
    [Fact]
    public void A_sprite_that_drifts_or_bobs_is_laid_from_a_few_pictures_and_looks_the_same()
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        Image airship = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(150.3f, 80.6f).At(Anchors.Center, -400.17f, -200.4f));
        Image marker = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(70, 90).At(Anchors.Center, 200.3f, 100));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        using SKPixmap window = pixels.PeekPixels();
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        using var wholeRenderer = new Renderer();
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame < 150) airship.Position += new Vector2(0.33f, 0);
            if (frame % 3 == 0) marker.Position = new Vector2(marker.Position.X, 100 + 6 * MathF.Sin(frame / 9f));
            ReadOnlySpan<SKRectI> drawn = renderer.DrawChanges(canvas, viewport, window);
            if (frame >= 200 && frame % 3 != 0) Assert.True(drawn.IsEmpty, $"frame {frame} drew again");
            using SKBitmap whole = Draw(wholeRenderer);
            Assert.True(Same(whole, pixels), $"frame {frame}");
        }
        // The surface shows the screen at about half its size, so each takes a few of the sixteen ways within a pixel.
        Assert.InRange(renderer.SpritesKept, 2, 2 * 16);
    }

    /// <summary>
    /// A note that slides in and comes to rest on a whole pixel, under a popup's backdrop or not: drawn on the grid while it
    /// drifts and where it is once it rests, its sprites of a fractional size stand otherwise within their pixels at the
    /// same place, and the frame that it leaves the grid is drawn again as the frame drawn whole shows it.
    /// </summary>
    [Theory]
    [InlineData(false, "Framed")]
    [InlineData(true, "Framed")]
    [InlineData(true, "Busy")]
    public void A_graphic_that_comes_to_rest_from_a_drift_is_drawn_where_it_rests(bool underBackdrop, string sprite)
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        for (int i = 0; i < 20; i++) Scenes.Canvas.Add(new Image("fixture/Busy").Sized(50, 50).At(Anchors.Center, i * 40 - 400, 200));
        // Of several sizes, so that some stand on the grid of a 256th of a pixel only when drawn there.
        Image[] notes = [.. Enumerable.Range(0, 12).Select(i => Scenes.Canvas.Add(new Image($"fixture/{sprite}")
            .Sized(150.3f + i * 1.37f, 50.6f + i * 0.71f).At(Anchors.Center, 320 - i % 3 * 200, -100 + i / 3 * 60)))];
        if (underBackdrop)
        {
            Scenes.Canvas.Add(new Box(Color.Black.WithAlpha(0.5f)).Sized(Screen.Size));
            for (int i = 0; i < 20; i++) Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(30, 30).At(Anchors.Center, i * 40 - 400, -250));
        }
        // At the screen's own size, as the window of 1366 by 768 shows it.
        var viewport = new Viewport(Screen.Width, Screen.Height);
        using var pixels = new SKBitmap((int)viewport.Width, (int)viewport.Height);
        using var canvas = new SKCanvas(pixels);
        using SKPixmap window = pixels.PeekPixels();
        using var renderer = new Renderer();
        using var wholeRenderer = new Renderer();
        using var whole = new SKBitmap(pixels.Info);
        using var wholeCanvas = new SKCanvas(whole);
        for (int frame = 0; frame < 100; frame++)
        {
            if (frame < 40) foreach (Image note in notes) note.Position -= new Vector2(0.5f, 0);
            renderer.DrawChanges(canvas, viewport, window);
            wholeRenderer.Draw(wholeCanvas, viewport);
            Assert.True(Same(whole, pixels), $"frame {frame}");
        }
    }

    /// <summary>
    /// Still sprites laid from their pictures within a faded figure's layer, as a shop's note whose gift wiggles: the layer,
    /// not the window's pixels beneath it, takes them, and the frame is the one drawn whole.
    /// </summary>
    [Fact]
    public void Still_sprites_within_a_fade_are_laid_in_its_layer()
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        Scenes.Canvas.Add(new FadedPair().Sized(200, 120).At(Anchors.Center, 100.3f, 40.6f)).Faded(0.6f);
        Box card = Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(40, 40).At(Anchors.Center, 0, 40));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        using SKPixmap window = pixels.PeekPixels();
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        for (int frame = 0; frame < 45; frame++)
        {
            card.Position += new Vector2(frame % 2 == 0 ? 9 : -9, 0);
            renderer.DrawChanges(canvas, viewport, window);
        }
        Assert.True(renderer.SpritesKept > 0);
        using SKBitmap whole = Draw();
        Assert.True(Same(whole, pixels));
    }

    /// <summary>Two overlapping sprites drawn as one, faded together.</summary>
    sealed class FadedPair() : Graphic("FadedPair")
    {
        protected override void Draw(Painter painter)
        {
            bool isGrouped = painter.BeginGroup(Bounds);
            painter.Draw("fixture/Busy", new Rect(Bounds.Min, Bounds.Min + Bounds.Size * 0.7f), Color.White);
            painter.Draw("fixture/Busy", new Rect(Bounds.Min + Bounds.Size * 0.3f, Bounds.Max), Color.White);
            if (isGrouped) painter.EndGroup();
        }
    }

    /// <summary>
    /// A still sprite out of view for a few seconds, as a strip of hills that the traffic passes now and then, loses its
    /// picture, and has it again as soon as it is seen: it has stood so before.
    /// </summary>
    [Fact]
    public void A_still_sprite_seen_again_after_a_few_seconds_has_its_picture_again_at_once()
    {
        MountFixture();
        Scenes.Canvas.Add(new Box(Color.Rgb(0xe0c090)).Sized(Screen.Size));
        Image hills = Scenes.Canvas.Add(new Image("fixture/Busy").Sized(300.3f, 120.6f).At(Anchors.Center, -100.2f, 50.1f));
        // A scooter that goes to and fro over the hills, so that they are drawn again in each frame.
        Box scooter = Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(30, 20).At(Anchors.Center, -100, 50));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                scooter.Position += new Vector2(frame % 2 == 0 ? 7 : -7, 0);
                renderer.DrawChanges(canvas, viewport);
            }
        }
        Frames(40);
        Assert.Equal(1, renderer.SpritesKept);

        hills.Hide();
        Frames(180);
        Assert.Equal(0, renderer.SpritesKept);
        hills.Show();
        Frames(1);
        Assert.Equal(1, renderer.SpritesKept);
        using SKBitmap whole = Draw();
        Assert.True(Same(whole, pixels));
    }

    /// <summary>Four wedges, the first pointing up, light fading out towards the rim; turned, they light what lay between.</summary>
    [Fact]
    public void Rays_light_wedges_from_the_middle_that_fade_towards_their_rim()
    {
        Scenes.Canvas.Add(new Box(Color.Black).Stretched());
        Rays rays = Scenes.Canvas.Add(new Rays(4, 20, Color.White, Color.White.WithAlpha(0)).Sized(600, 600));
        // The circle's middle and radius on the surface, which shows the screen at about half its size.
        float zoom = Math.Min(Width / Screen.Width, Height / Screen.Height), radius = 300 * zoom;
        (float x, float y) = (Width / 2f, Height / 2f);
        byte Light(SKBitmap picture, float degrees, float share)
        {
            float angle = degrees * MathF.PI / 180;
            return picture.GetPixel((int)(x + share * radius * MathF.Sin(angle)), (int)(y - share * radius * MathF.Cos(angle))).Red;
        }

        using (SKBitmap upright = Draw())
        {
            Assert.InRange(Light(upright, 0, 0.25f), 180, 200);
            Assert.InRange(Light(upright, 0, 0.75f), 55, 72);
            Assert.InRange(Light(upright, 180, 0.5f), 118, 137);
            Assert.Equal(0, Light(upright, 45, 0.5f));
            Assert.Equal(0, Light(upright, 0, 1.05f));
        }
        rays.Rotation = 45;
        using SKBitmap turned = Draw();
        Assert.Equal(0, Light(turned, 0, 0.5f));
        Assert.InRange(Light(turned, 135, 0.5f), 118, 137);
    }

    /// <summary>
    /// Snowflakes or a clear blocker may span the screen, but leave most of it as it was: what moves over them draws the
    /// scene under it again, rather than keep a picture of it to copy.
    /// </summary>
    [Fact]
    public void What_spans_the_screen_without_filling_it_keeps_no_picture_of_the_scene_under_it()
    {
        Counted ground = Scenes.Canvas.Add(new Counted());
        for (int i = 0; i < 20; i++) Scenes.Canvas.Add(new Box(Color.Rgb(0x3060c0)).Sized(20, 20).At(Anchors.Center, i * 30 - 300, 0));
        Scenes.Canvas.Add(new Flakes());
        Scenes.Canvas.Add(new Box(Color.Clear).Sized(Screen.Size));
        Box card = Scenes.Canvas.Add(new Box(Color.Rgb(0xc03060)).Sized(60, 40).At(Anchors.Center, 0, 100));
        using var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        var (renderer, viewport) = (new Renderer(), new Viewport(Width, Height));
        renderer.DrawChanges(canvas, viewport);
        renderer.DrawChanges(canvas, viewport);

        card.Position += new Vector2(20, 0);
        int draws = ground.Draws;
        renderer.DrawChanges(canvas, viewport);
        Assert.Equal(2, ground.Draws - draws);
    }

    /// <summary>The ground under a scene, which counts how often it is drawn or traced.</summary>
    sealed class Counted() : Graphic("Counted")
    {
        public int Draws { get; private set; }

        protected override Rect Extent => Screen.Bounds;

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.Fill(Screen.Bounds, Color.Rgb(0xe0c090));
        }
    }

    /// <summary>Far enough apart that no two would be cheaper drawn as one.</summary>
    sealed class Flakes(float cornerRadius = 6) : Graphic("Flakes")
    {
        public const int Count = 12;

        readonly Vector2[] places = [.. Enumerable.Range(0, Count).Select(i => new Vector2(i * 110 - 600, i * 5 % Count * 60 - 330))];

        public void Fall()
        {
            for (int i = 0; i < places.Length; i++) places[i] -= new Vector2(0, 4);
        }

        protected override Rect Extent => Screen.Bounds;

        protected override void Draw(Painter painter)
        {
            foreach (Vector2 place in places) painter.Fill(Rect.Around(place, new Vector2(12)), Color.Rgb(0xffffff), cornerRadius);
        }
    }

    /// <param name="by">A renderer that has drawn the frames before, as the window's check follows the window.</param>
    static SKBitmap Draw(Renderer? by = null)
    {
        var pixels = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(pixels);
        if (by is null)
        {
            using var once = new Renderer();
            once.Draw(canvas, new Viewport(Width, Height));
        }
        else by.Draw(canvas, new Viewport(Width, Height));
        return pixels;
    }

    static Rect Surface(Node node)
    {
        var viewport = new Viewport(Width, Height);
        Rect area = node.WorldBounds;
        Vector2 a = Project(area.Min), b = Project(area.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 Project(Vector2 point) =>
            new(Width / 2f + point.X * viewport.Zoom, Height / 2f - point.Y * viewport.Zoom);
    }

    static bool Near(SKColor a, SKColor b, int by = 2) =>
        Math.Abs(a.Red - b.Red) <= by && Math.Abs(a.Green - b.Green) <= by && Math.Abs(a.Blue - b.Blue) <= by;

    static bool Near(SKBitmap a, SKBitmap b, int by)
    {
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
                if (!Near(a.GetPixel(x, y), b.GetPixel(x, y), by)) return false;
        }
        return true;
    }

    /// <summary>A surface of the tests' odd size that is drawn whole once, then only where something changed.</summary>
    sealed class ChangesWindow : IDisposable
    {
        readonly Renderer renderer = new();
        readonly Viewport viewport = new(Width, Height);
        readonly SKBitmap pixels = new(Width, Height);
        readonly SKCanvas canvas;

        public ChangesWindow()
        {
            canvas = new SKCanvas(pixels);
            renderer.DrawChanges(canvas, viewport);
        }

        /// <summary>Draws what changed; answers whether anything did.</summary>
        public bool Redraw() => renderer.DrawChanges(canvas, viewport).Length > 0;

        /// <summary>Whether the surface is pixel for pixel what drawing the screen whole gives.</summary>
        public bool IsWhole
        {
            get
            {
                using SKBitmap whole = Draw();
                return Same(whole, pixels);
            }
        }

        public void Dispose()
        {
            canvas.Dispose();
            pixels.Dispose();
            renderer.Dispose();
        }
    }

    static bool Same(SKBitmap a, SKBitmap b) => a.GetPixelSpan().SequenceEqual(b.GetPixelSpan());

    /// <summary>
    /// A busy picture that shows where each part of it is drawn from, an opaque square, a framed panel whose rounded
    /// corners are clear and whose middle is opaque, and a soft spot in a clear square, apart from the others.
    /// </summary>
    void MountFixture()
    {
        using var page = new SKBitmap(200, 64);
        using (var canvas = new SKCanvas(page))
        {
            canvas.Clear(SKColors.Transparent);
            for (int y = 0; y < 64; y++)
            {
                for (int x = 0; x < 64; x++)
                    page.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 4), (byte)((x * y) % 251), (byte)(128 + x + y)));
            }
            using var paint = new SKPaint { Color = SKColors.SeaGreen };
            canvas.DrawRect(64, 0, 32, 32, paint);
            paint.Color = SKColors.Goldenrod;
            paint.IsAntialias = true;
            canvas.DrawRoundRect(new SKRect(96, 0, 128, 32), 7, 7, paint);
            // A soft spot off the middle of a clear square, as a figure's part lies on its canvas.
            paint.Color = SKColors.Crimson;
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            canvas.DrawCircle(136 + 40, 26, 6, paint);
        }
        string spotShown = string.Join(", ", Around(page, new SKRectI(136, 0, 200, 64)));
        string zip = Path.Combine(DataDir, "fixture.zip");
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            Write(archive, "index.json", Encoding.UTF8.GetBytes("""
                { "sprites": {
                    "Busy": { "page": "page-0.png", "rect": [0, 0, 64, 64], "size": [64, 64] },
                    "Solid": { "page": "page-0.png", "rect": [64, 0, 32, 32], "size": [32, 32], "solid": true },
                    "Framed": { "page": "page-0.png", "rect": [96, 0, 32, 32], "size": [32, 32], "slice": [10, 10, 10, 10],
                        "solid": true },
                    "Spot": { "page": "page-0.png", "rect": [136, 0, 64, 64], "size": [64, 64], "shown": [SHOWN] },
                    "SpotWhole": { "page": "page-0.png", "rect": [136, 0, 64, 64], "size": [64, 64] } } }
                """.Replace("SHOWN", spotShown)));
            using SKData png = page.Encode(SKEncodedImageFormat.Png, 100);
            Write(archive, "page-0.png", png.ToArray());
        }
        Assert.True(Assets.Mount("fixture", zip));
    }

    /// <summary>The left, top, right and bottom edge of the pixels in a part of a page that are not wholly clear.</summary>
    static int[] Around(SKBitmap page, SKRectI part)
    {
        int left = part.Right, top = part.Bottom, right = part.Left, bottom = part.Top;
        for (int y = part.Top; y < part.Bottom; y++)
        {
            for (int x = part.Left; x < part.Right; x++)
            {
                if (page.GetPixel(x, y).Alpha == 0) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return [left - part.Left, top - part.Top, right - part.Left, bottom - part.Top];
    }

    static void Write(ZipArchive archive, string name, byte[] content)
    {
        using Stream entry = archive.CreateEntry(name).Open();
        entry.Write(content);
    }
}
