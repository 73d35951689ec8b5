/*
 * Checks the engine's nodes, layouts, labels and animated figures by building small scenes and
 * reading back positions, sizes and clip times. Nodes join Scenes.Canvas where a test needs world
 * positions or drawing; layouts and labels are measured detached. The two redraw tests first call
 * DrawChanges once to get the initial painting out of the way, then once after each step, counting
 * a non-empty result as a redraw.
 */
using SkiaSharp;

namespace Brasko.Engine.Tests;

public class WidgetTests : EngineTest
{
    [Fact]
    public void Reparenting_can_keep_the_place_on_the_screen()
    {
        Node flipped = Scenes.Canvas.Add(new Node().Sized(200, 100).At(Anchors.TopLeft, 50, -20).Scaled(-2, 2).Rotated(30));
        // The expected (673, 40) less this offset puts the right anchor at (683, 0). The new
        // parent mirrors, doubles, turns and shifts, so the child's local position has to undo all
        // four, which costs a little float rounding.
        Node node = Scenes.Canvas.Add(new Node().At(Anchors.Right, -10, 40));
        node.SetParent(flipped, keepWorldPosition: true);
        Assert.True(Vector2.Distance(new Vector2(673, 40), node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void A_layout_closes_up_round_its_shown_children()
    {
        Node first = new Node().Sized(40, 10), second = new Node().Sized(20, 30), backdrop = new Node().Stretched();
        // The row is 40 + 10 + 20 = 70 wide and 30 high; padding of 5 a side makes 80 by 40, which
        // the stretched backdrop fills without adding to it. X runs between centres: second spans
        // 15 to 35 in a row from -35 to 35, hence 25.
        _ = new Column(0, backdrop, new Row(10, first, second)).Padded(5, 5);
        Assert.Equal((new Vector2(80, 40), 25f), (backdrop.Size, second.X));
        // A hidden child gives up its gap as well as its width: 20 + 10 leaves 30, with second in
        // the middle.
        first.Hide();
        Assert.Equal((new Vector2(30, 40), 0f), (backdrop.Size, second.X));
    }

    [Theory]
    [InlineData("Serve the <color=#ff0000>hungry</color> guests before they leave", false)]
    [InlineData("お客さんが帰ってしまう前に、料理を出しましょう。", false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", true)]
    public void A_label_wraps_and_shrinks_into_its_limit_or_says_that_it_cannot(string text, bool overflows)
    {
        Label label = new Label(text, 30).Wrapped(220, 80);
        Assert.Equal((overflows, overflows, false),
            (label.Overflows, label.Width > 220.5f || label.Height > 80.5f, label.LacksGlyphs));
    }

    [Theory]
    [InlineData("ようこそ、シェフ！", "チーズバーガーを作ってみよう。", 320)]
    [InlineData("レベル11に到達すると", "強化できます。", 240)]
    [InlineData("欢迎来到你的餐厅，", "我们来做个芝士汉堡吧。", 260)]
    [InlineData("1回につきチケット1枚。 ", "最初の3枚はプレゼント！", 320)]
    public void A_chinese_or_japanese_line_ends_where_a_phrase_does(string first, string second, float width)
    {
        Label label = new Label(first + second, 20).Wrapped(width);
        float widest = Math.Max(new Label(first, 20).Width, new Label(second, 20).Width);
        // The break is inferred from size: the wrapped label must be as wide as the wider phrase
        // and as high as the two set on lines of their own.
        Assert.Equal((widest, new Label(first + "\n" + second, 20).Height), (label.Width, label.Height));
    }

    [Theory]
    [InlineData("3つ目", true)]
    [InlineData("2日目", true)]
    [InlineData("あと12個", false)]
    [InlineData("12個", true)]
    [InlineData("第３关", true)]
    [InlineData("ひとつ目", false)]
    [InlineData("開くよ", false)]
    public void A_number_keeps_its_counter_on_its_line(string text, bool staysWhole)
    {
        // Too narrow by a little: a word that may not be split shrinks instead, and any other takes a second line.
        var whole = new Label(text, 20);
        Label label = new Label(text, 20).Wrapped(whole.Width - 2);
        // Dividing by the font size cancels any shrinking: one line shrunk from 20 to 18 still
        // gives 1, two lines at 20 give 2.
        float lines = label.Height / label.FittedFontSize / (whole.Height / whole.FittedFontSize);
        Assert.Equal(staysWhole ? 1 : 2, MathF.Round(lines));
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_end_and_a_missing_one_is_an_error()
    {
        Figure figure = Scenes.Canvas.Add(new Figure("customers/customer"));
        figure.Play("walk", loop: false);
        Pass(5);
        Assert.Equal(figure.DurationOf("walk"), figure.ClipTime);
        figure.Play("dance");
        Assert.Contains("dance", Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>A walk moves its limbs every frame; its pose is drawn anew thirty times a second however fast the window is.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_figure_is_posed_anew_at_most_thirty_times_a_second_at_any_frame_rate(int framesPerSecond)
    {
        Figure figure = Scenes.Canvas.Add(new Figure("customers/customer", "walk"));
        using SKSurface surface = SKSurface.Create(new SKImageInfo(683, 384));
        var (renderer, viewport) = (new Renderer(), new Viewport(683, 384));
        renderer.DrawChanges(surface.Canvas, viewport);

        int redrawn = 0;
        // The steps add up to one second, so at 144 frames at least 114 must leave the picture
        // alone.
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            App.Step(1f / framesPerSecond);
            redrawn += renderer.DrawChanges(surface.Canvas, viewport).Length > 0 ? 1 : 0;
        }
        // A stride slows at its ends, where the limbs may stay put for a frame.
        Assert.InRange(redrawn, 22, 30);
    }

    [Fact]
    public void A_slow_sway_is_drawn_anew_once_it_shows_and_a_blink_or_a_new_clip_at_once()
    {
        Figure figure = Scenes.Canvas.Add(new Figure("customers/customer", "idle"));
        using SKSurface surface = SKSurface.Create(new SKImageInfo(683, 384));
        var (renderer, viewport) = (new Renderer(), new Viewport(683, 384));
        // Draws as well as answers, so the loop calls it once a frame and uses that one result for
        // both checks.
        bool Redrawn() => renderer.DrawChanges(surface.Canvas, viewport).Length > 0;
        Redrawn();

        // The idle clip breathes and tilts the head by a few pixels over its four seconds, and blinks at 1.5 s.
        int redrawn = 0;
        bool blinkShown = false;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            // Stays true only for the step that carries the clip across 1.5 s, so the blink has to
            // show in that very frame.
            bool blinks = figure.ClipTime < 1.5f;
            Step();
            blinks &= figure.ClipTime >= 1.5f;
            bool changed = Redrawn();
            redrawn += changed ? 1 : 0;
            blinkShown |= blinks && changed;
        }
        Assert.True(blinkShown);
        Assert.InRange(redrawn, 10, 80);

        figure.Play("walk");
        Step();
        Assert.True(Redrawn());
    }
}
