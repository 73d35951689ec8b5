using SkiaSharp;

namespace Brasko.Engine.Tests;

public class DamageTests
{
    static readonly SKRectI Surface = new(0, 0, 1000, 600);
    static readonly Dictionary<string, Node> Nodes = [];

    /// <summary>Last frame and this one, each a list of "node signature left top right bottom", with more pieces after.</summary>
    [Theory]
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 1 50 50 60 60", "")]
    // Moved: where it was and where it is, joined when close.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 1 52 50 62 60", "50 50 62 60")]
    // Changed in place, such as a new tint: its own pixels only.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 2 50 50 60 60", "50 50 60 60")]
    // Another node at the same place in the order.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|C 1 50 50 60 60", "50 50 60 60")]
    // Gone, or come into view between others, such as a bird that flies in: its own pixels only, not those of all that
    // follows it in the order.
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 900 500 910 510", "A 1 0 0 10 10|C 1 900 500 910 510", "500 0 510 10")]
    [InlineData("A 1 0 0 10 10|C 1 900 500 910 510", "A 1 0 0 10 10|B 1 500 0 510 10|C 1 900 500 910 510", "500 0 510 10")]
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 900 500 910 510|D 1 0 500 10 510",
        "A 1 0 0 10 10|E 1 0 300 10 310|C 1 900 500 910 510|D 1 0 500 10 510", "0 300 10 310|500 0 510 10")]
    // Put under another: where it is, so that the two overlap in the new order.
    [InlineData("A 1 0 0 10 10|B 1 500 0 520 20|C 1 510 10 530 30", "A 1 0 0 10 10|C 1 510 10 530 30|B 1 500 0 520 20",
        "510 10 530 30")]
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 900 500 910 510", "C 1 900 500 910 510|A 1 0 0 10 10|B 1 500 0 510 10",
        "900 500 910 510")]
    // New at the end; off the surface it is cut to the surface.
    [InlineData("A 1 0 0 10 10", "A 1 0 0 10 10|B 1 990 590 1020 620", "990 590 1000 600")]
    // Wholly off it, only touching its edge, as a bird waiting beyond the window's side: nothing.
    [InlineData("A 1 0 0 10 10|B 1 1000 50 1030 80", "A 1 0 0 10 10|B 2 1000 50 1030 80", "")]
    // Far apart they stay apart; overlapping ones are one.
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 500 5 520 20", "A 2 0 0 10 10|B 2 500 0 510 10|C 2 500 5 520 20",
        "0 0 10 10|500 0 520 20")]
    // Pieces of one graphic far apart, such as sparkles: the one that moved.
    [InlineData("A 1 0 0 10 10 500 500 510 510", "A 2 0 0 10 10 500 502 510 512", "0 0 10 10|500 500 510 512")]
    // Small ones a little apart are cheaper drawn as one.
    [InlineData("A 1 0 0 10 10|B 1 300 0 310 10", "A 2 0 0 10 10|B 2 300 0 310 10", "0 0 310 10")]
    // Over half the surface, such as a popup's backdrop fading in: all of it, at once.
    [InlineData("A 1 0 0 1000 600|B 1 0 0 600 600|C 1 900 0 1000 10", "A 1 0 0 1000 600|B 2 0 0 600 600|C 2 900 0 1000 10",
        "0 0 1000 600")]
    public void What_changed_is_drawn_again_where_it_was_and_where_it_is(string before, string after, string areas)
    {
        var damage = new Damage();
        Frame(damage, before);
        Assert.Equal([Surface], damage.Compare(Surface).ToArray());
        Frame(damage, after);
        Assert.Equal(Rects(areas).OrderBy(Key), damage.Compare(Surface).ToArray().OrderBy(Key));
    }

    [Fact]
    public void One_area_too_many_joins_the_one_that_grows_least()
    {
        // Boxes of 40 pixels every 200 along rows far apart, and one more below the last.
        string Boxes(int signature) => string.Join("|", Enumerable.Range(0, Damage.MostAreas + 1).Select(i => i < Damage.MostAreas
            ? $"N{i} {signature} {i % 5 * 200} {i / 5 * 150} {i % 5 * 200 + 40} {i / 5 * 150 + 40}"
            : $"N{i} {signature} 800 500 840 540"));
        var damage = new Damage();
        Frame(damage, Boxes(1));
        damage.Compare(Surface);
        Frame(damage, Boxes(2));
        ReadOnlySpan<SKRectI> areas = damage.Compare(Surface);

        Assert.Equal(Damage.MostAreas, areas.Length);
        Assert.Contains(new SKRectI(800, 300, 840, 540), areas.ToArray());
    }

    [Fact]
    public void Over_a_kept_ground_flakes_far_apart_stay_apart()
    {
        // Fifty flakes of 24 pixels, each a step lower, scattered over a screen as snow over a map is.
        var screen = new SKRectI(0, 0, 1366, 768);
        var scatter = new Random(3);
        (int X, int Y)[] at = [.. Enumerable.Range(0, 50).Select(_ => (scatter.Next(1340), scatter.Next(740)))];
        string Flakes(int fallen) => string.Join("|", at.Select((flake, i) =>
            $"F{i} {fallen} {flake.X} {flake.Y + fallen} {flake.X + 24} {flake.Y + fallen + 24}"));
        long Drawn(int most)
        {
            var damage = new Damage { Most = most };
            Frame(damage, Flakes(0));
            damage.Compare(screen);
            Frame(damage, Flakes(1));
            long pixels = 0;
            foreach (SKRectI area in damage.Compare(screen)) pixels += (long)area.Width * area.Height;
            return pixels;
        }

        // Close ones are still joined, as cheaper drawn as one; with the usual sixteen, the rest too, into a third of the
        // screen.
        long fine = Drawn(Damage.MostFineAreas), usual = Drawn(Damage.MostAreas), flakes = 50 * 24 * 25;
        Assert.True(fine < 4 * flakes && fine < usual / 3, $"{fine} pixels drawn again, {usual} with {Damage.MostAreas} areas");
    }

    [Fact]
    public void A_picture_that_is_forgotten_is_drawn_whole()
    {
        var damage = new Damage();
        Frame(damage, "A 1 0 0 10 10");
        damage.Compare(Surface);
        damage.Forget();
        Frame(damage, "A 1 0 0 10 10");
        Assert.Equal([Surface], damage.Compare(Surface).ToArray());
        Frame(damage, "A 1 0 0 10 10");
        Assert.Empty(damage.Compare(Surface).ToArray());
    }

    static void Frame(Damage damage, string list)
    {
        damage.Begin();
        int index = 0;
        foreach (string entry in list.Split('|'))
        {
            string[] parts = entry.Split(' ');
            if (!Nodes.TryGetValue(parts[0], out Node? node)) Nodes[parts[0]] = node = new Node(parts[0]);
            int[] edges = parts[2..].Select(int.Parse).ToArray();
            SKRectI[] pieces = edges.Chunk(4).Select(edge => new SKRectI(edge[0], edge[1], edge[2], edge[3])).ToArray();
            damage.Add(index++, node, ulong.Parse(parts[1]), pieces);
        }
    }

    static IEnumerable<SKRectI> Rects(string areas) => areas == "" ? [] : areas.Split('|').Select(area =>
    {
        int[] edges = area.Split(' ').Select(int.Parse).ToArray();
        return new SKRectI(edges[0], edges[1], edges[2], edges[3]);
    });

    static (int, int) Key(SKRectI area) => (area.Left, area.Top);
}
