using SkiaSharp;

namespace Brasko.Game.Tests;

public class RedrawTests
{
    // An odd surface, so that the screen sits at a fractional zoom and offset, where edges fall between pixels.
    const int Width = 701, Height = 397, BusiestLevel = 100;

    [Fact]
    public void Drawing_only_what_changed_leaves_the_same_picture_as_drawing_it_all() => Game.Run(game =>
    {
        using var check = new BothWays(Width, Height);
        game.Preset(BusiestLevel).Upgrade(Restaurant.OfLevel(BusiestLevel), rank: 3);
        game.Frame = check.Step;

        // The title, the loading and the map's first popups: scene changes.
        game.StartOnMap();
        while (game.DismissPopup()) game.Wait(1);
        game.Drag(new Vector2(-300, 250), new Vector2(300, 250), frames: 40).Wait(1.5f);
        game.Drag(new Vector2(300, 250), new Vector2(-300, 250), frames: 40).Wait(1.5f);
        game.Tap("Hud/Settings").Wait(1);
        game.DismissPopup();
        game.Wait(1);

        game.OpenLevel(BusiestLevel, starClass: 3).Wait(3);
        game.Autoplay(Skill.Quick, until: () => check.Frames > 900);

        // A figure that fades is laid down as one picture; a coin takes on a tint and nothing else.
        Figure figure = Scenes.Canvas.Add(new Figure("customers/customer", "idle").Scaled(1.5f));
        Image coin = Scenes.Canvas.Add(new Image(Icons.Coin).Sized(120, 120).At(Anchors.Center, 300, 0));
        for (int frame = 0; frame < 40; frame++)
        {
            figure.Alpha = 1 - frame / 40f;
            coin.Color = frame % 10 < 5 ? Color.White : Color.Rgb(0x4060ff);
            game.Step();
        }

        Assert.True(check.Frames > 1000, $"{check.Frames} frames");
        Assert.True(check.Mismatched == 0, $"{check.Mismatched} frames: {check.Report} ({check.Rounded} pixels rounded otherwise in {check.Frames} frames)");
    });

    [Fact]
    public void Turning_rays_leave_all_that_lies_over_them_as_it_was_drawn() => Game.Run(game =>
    {
        using var check = new BothWays(Width, Height);
        game.Preset(4);
        game.Frame = check.Step;
        game.StartOnMap();
        while (game.DismissPopup()) game.Wait(1);
        game.Tap("Hud/Wheel").Wait(2);

        // The rays turn under the wheel and its panel, which stand still: only what they span beside the panel is copied
        // again, not the rest of the screen.
        int most = 0;
        var steps = new List<long>();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            most = Math.Max(most, check.GraphicsDrawn);
            if (check.PixelsRedrawn > Width * Height / 4) steps.Add(check.PixelsRedrawn);
        }
        Assert.True(most <= 3, $"{most} graphics drawn in a frame where only the rays turned");
        Assert.True(steps.Count >= 20, $"{steps.Count} steps of the rays");
        Assert.True(steps.Order().ElementAt(steps.Count / 2) < Width * Height * 3 / 4,
            $"Pixels copied again for a step of the rays, of {Width * Height}: {string.Join(", ", steps)}");

        // The wheel turns over the rays, and the prize comes over both.
        game.Tap("WheelScene/Spin").WaitForPrize().Tap("SpinResult/Claim").Wait(2);
        Assert.True(check.Mismatched == 0, $"{check.Mismatched} frames: {check.Report} ({check.Rounded} pixels rounded otherwise in {check.Frames} frames)");
    });

    /// <summary>
    /// Over the maps with weather, and the burger map without, the pictures kept of the ground and of what lies over the
    /// weather, laid with the flakes between them, leave what the frame drawn whole shows: at rest, while the strip scrolls
    /// and as a popup comes and goes.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(4), InlineData(5), InlineData(9)]
    public void Weather_over_a_map_leaves_the_same_picture_as_drawing_it_all(int id) => Game.Run(game =>
    {
        using var check = new BothWays(Width, Height);
        game.PresetAsCampaign(Restaurant.ById(id).FirstLevel + 4, knowsEveryLesson: true);
        game.Frame = check.Step;
        game.StartOnMap();
        for (int tries = 0; tries < 20 && !game.Wait(1.5f).CanTap("Hud/Settings"); tries++)
            if (!game.DismissPopup()) game.Press(Key.Escape);
        game.Wait(3);
        game.Drag(new Vector2(300, 250), new Vector2(-300, 250), frames: 40).Wait(2.5f);
        game.Tap("Hud/Settings").Wait(1);
        game.DismissPopup();
        game.Wait(3);

        Assert.True(check.Frames > 500, $"{check.Frames} frames");
        Assert.True(check.Mismatched == 0, $"{check.Mismatched} frames: {check.Report} ({check.Rounded} pixels rounded otherwise in {check.Frames} frames)");
    });

    /// <summary>
    /// At the window's own size, with the band workers that draw a large change: the ice-cream map's day opens with its
    /// popups over the snow, they close by taps while the bar's figures count up, and every frame is the frame drawn whole,
    /// pixel for pixel, the top bar and its buttons over the snow among it. On two maps without weather, figures drift under
    /// the bar's small "+" buttons, which are drawn again wherever the figures pass.
    /// </summary>
    [Theory]
    [InlineData(20), InlineData(165), InlineData(225), InlineData(250)]
    public void At_the_windows_size_each_frame_over_weather_is_the_frame_drawn_whole(int level) => Game.Run(game =>
    {
        using var check = new BothWays((int)Screen.Width, (int)Screen.Height, inBands: true);
        game.PresetAsCampaign(level);
        game.Frame = check.Step;
        game.StartOnMap();
        for (int tries = 0; tries < 20 && !game.Wait(1.5f).CanTap("Hud/Settings"); tries++)
            if (!game.DismissPopup()) game.Press(Key.Escape);
        game.Wait(3);

        Assert.True(check.Mismatched == 0, $"{check.Mismatched} of {check.Frames} frames: {check.Report}");
    });

    /// <summary>
    /// A kitchen in play at the window's size, in each restaurant, at its last level with all bought: the customers'
    /// turned limbs, the swaying trees and the wheels are drawn straight on where their edges run through clear texels,
    /// in the small areas drawn again round what changed, and every frame is the frame drawn whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(IdleRedrawTests.Restaurants), MemberType = typeof(IdleRedrawTests))]
    public void At_the_windows_size_each_frame_of_a_kitchen_in_play_is_the_frame_drawn_whole(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        using var check = new BothWays((int)Screen.Width, (int)Screen.Height, inBands: true);
        game.Preset(BusiestLevel).Upgrade(restaurant, rank: 3).StartOnMap();
        game.OpenLevel(restaurant.LastLevel, starClass: 3).Wait(2);
        game.Frame = check.Step;
        game.Autoplay(Skill.Steady, until: () => check.Frames > 240);

        Assert.True(check.Mismatched == 0, $"{restaurant.Bank}: {check.Mismatched} of {check.Frames} frames: {check.Report}");
    });

    /// <summary>
    /// The road's pieces, turned along its bends, under the wheel's popup over the pizza map; the leaves that fall over the
    /// sandwich map; the snow and the swaying penguin of the ice-cream map and the seafood map's crab, whose ink comes
    /// within a texel or two of the edge of their part of the page. At the window's size with its pages, each is drawn
    /// straight on, as its edges run through clear texels, and every frame is the frame drawn whole. Before, each piece of
    /// the road was drawn apart, slice by slice, about a quarter of the wheel's frame there, and each flake, leaf, penguin
    /// and crab was drawn apart too.
    /// </summary>
    [Theory]
    [InlineData(7, true), InlineData(5, false), InlineData(9, false), InlineData(8, false)]
    public void At_the_windows_size_the_road_and_the_weather_are_drawn_straight_on(int id, bool underTheWheel) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        using var check = new BothWays((int)Screen.Width, (int)Screen.Height, inBands: true);
        game.PresetAsCampaign(restaurant.FirstLevel + 4, knowsEveryLesson: true).StartOnMap();
        for (int tries = 0; tries < 20 && !game.Wait(1.5f).CanTap("Hud/Settings"); tries++)
            if (!game.DismissPopup()) game.Press(Key.Escape);
        game.Frame = check.Step;
        if (underTheWheel) game.Tap("Hud/Wheel");
        game.Wait(2);
        check.CountDrawnApart();
        game.Wait(3);

        Assert.True(check.Mismatched == 0, $"{restaurant.Bank}: {check.Mismatched} of {check.Frames} frames: {check.Report}");
        Assert.True(check.DrawnApart == 0, $"{restaurant.Bank}: {check.DrawnApart} sprites drawn apart over {check.Frames} frames");
    });

    /// <summary>
    /// A new day on the ice-cream map, at the window's size, with the window's pages and pixels: the daily bonus's day card
    /// turns its rays behind the coins while sparkles twinkle over them, each popup of the day is held open and closed by a
    /// tap, and the level card opens over the snow. Every frame is the frame drawn whole.
    /// </summary>
    [Fact]
    public void At_the_windows_size_each_frame_under_the_days_popups_is_the_frame_drawn_whole() => Game.Run(game =>
    {
        using var check = new BothWays((int)Screen.Width, (int)Screen.Height, inBands: true);
        game.PresetAsCampaign(225).JumpClock(TimeSpan.FromDays(1));
        game.Frame = check.Step;
        game.StartOnMap().WaitFor("DailyBonus").Wait(3);
        for (int tries = 0; tries < 20 && !game.CanTap("Hud/Settings"); tries++)
            if (!game.Wait(2).DismissPopup()) game.Press(Key.Escape);
        game.Wait(2).TapLevel(225).Wait(1);
        game.DismissPopup();
        game.Wait(2);

        Assert.True(check.Frames > 600, $"{check.Frames} frames");
        Assert.True(check.Mismatched == 0, $"{check.Mismatched} of {check.Frames} frames: {check.Report}");
    });

    /// <summary>
    /// The first lesson at the window's size, followed to its end: the cook slides in and out beside the locked stations,
    /// whose small faded padlocks are partly drawn again each time, and every frame is the frame drawn whole.
    /// </summary>
    [Fact]
    public void At_the_windows_size_each_frame_of_the_first_lesson_is_the_frame_drawn_whole() => Game.Run(game =>
    {
        using var check = new BothWays((int)Screen.Width, (int)Screen.Height, inBands: true);
        game.Frame = check.Step;
        game.OpenLesson(1, "TutorialDay1").WaitUntil(GameSetting.isTutorial, limit: 8);
        game.FollowTutorial();

        Assert.True(check.Mismatched == 0, $"{check.Mismatched} of {check.Frames} frames: {check.Report}");
    });

    /// <summary>Draws each frame whole and as changes on a kept picture, and counts the frames where they differ.</summary>
    /// <remarks>
    /// A few pixels of a frame may differ by <see cref="Rounding"/> in a channel: the software renderer smooths the edges
    /// of a shape that the clip cuts with another scan converter, so the whole frame drawn again under a mere clip already
    /// differs by up to 13 at such edges, and the long edges of turning rays make hundreds of such pixels. The pictures
    /// kept of turning rays and of what lies over them, laid in turn on the one under them, round each soft edge by up to
    /// <see cref="Blending"/> anywhere. A stale or missing drawing differs in more pixels, or by more.
    /// </remarks>
    /// <param name="inBands">Draws as the window on the processor does, and holds every frame to the frame drawn whole pixel
    /// for pixel: the renderer has the kept picture's pixels, opaque, so that a large change is drawn in bands of rows by
    /// the workers; the pages are kept at the window's size, and the frame drawn whole follows them.</param>
    sealed class BothWays(int width, int height, bool inBands = false) : IDisposable
    {
        readonly SKSurface whole = SKSurface.Create(Kind(width, height, inBands)),
            kept = SKSurface.Create(Kind(width, height, inBands));

        static SKImageInfo Kind(int width, int height, bool asTheWindow) => asTheWindow
            ? new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque)
            : new SKImageInfo(width, height);
        SKPixmap? keptPixels;
        readonly TextureCache? textures = inBands ? new TextureCache(null, "ui") : null;
        Renderer? full, changes;
        readonly Viewport viewport = new(width, height);
        Renderer Full => full ??= textures is null ? new Renderer() : Renderer.Following(textures);
        Renderer Changes => changes ??= new Renderer(textures);

        const int Rounding = 16, MostRoundedInAFrame = 512, Blending = 2;

        public int Frames { get; private set; }
        public int GraphicsDrawn => Changes.GraphicsDrawn;

        /// <summary>How many pixels the last frame drew again on the kept picture.</summary>
        public long PixelsRedrawn { get; private set; }
        public int Rounded { get; private set; }
        public int Mismatched { get; private set; }
        public string Report { get; private set; } = "";

        /// <summary>How many sprites the frames drawn as changes drew apart, since <see cref="CountDrawnApart"/>.</summary>
        public int DrawnApart { get; private set; }
        bool countsApart;

        public void CountDrawnApart() => (countsApart, DrawnApart) = (true, 0);

        public void Step(float seconds)
        {
            App.Step(seconds);
            PixelsRedrawn = 0;
            keptPixels ??= inBands ? kept.PeekPixels() : null;
            foreach (SKRectI area in Changes.DrawChanges(kept.Canvas, viewport, keptPixels)) PixelsRedrawn += (long)area.Width * area.Height;
            if (countsApart) DrawnApart += Changes.SpritesDrawnApart;
            Full.Draw(whole.Canvas, viewport);
            Frames++;
            ReadOnlySpan<uint> expected = whole.PeekPixels().GetPixelSpan<uint>(), actual = kept.PeekPixels().GetPixelSpan<uint>();
            if (expected.SequenceEqual(actual)) return;

            int differing = 0, rounded = 0;
            var around = SKRectI.Empty;
            for (int i = 0; i < expected.Length; i++)
            {
                if (expected[i] == actual[i] || !inBands && Near(expected[i], actual[i], Blending)) continue;
                if (!inBands && Near(expected[i], actual[i], Rounding) && ++rounded <= MostRoundedInAFrame) continue;
                differing++;
                var pixel = new SKRectI(i % width, i / width, i % width + 1, i / width + 1);
                around = around.IsEmpty ? pixel : SKRectI.Union(around, pixel);
            }
            Rounded += Math.Min(rounded, MostRoundedInAFrame);
            if (differing > 0 && Mismatched++ == 0)
            {
                string folder = Path.Combine(Path.GetTempPath(), "redraw-mismatch");
                Directory.CreateDirectory(folder);
                Save(whole, Path.Combine(folder, "whole.png"));
                Save(kept, Path.Combine(folder, "kept.png"));
                Report = $"Frame {Frames} in scene {Scenes.CurrentIndex}: {differing} pixels differ within {around}; see {folder}";
            }
        }

        static bool Near(uint a, uint b, int levels)
        {
            for (int shift = 0; shift < 32; shift += 8)
                if (Math.Abs((int)(a >> shift & 255) - (int)(b >> shift & 255)) > levels) return false;
            return true;
        }

        static void Save(SKSurface surface, string path)
        {
            using SKImage image = surface.Snapshot();
            using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
        }

        public void Dispose()
        {
            whole.Dispose();
            kept.Dispose();
            full?.Dispose();
            changes?.Dispose();
            textures?.Dispose();
        }
    }
}
