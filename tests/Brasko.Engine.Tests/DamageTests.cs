using SkiaSharp;

namespace Brasko.Engine.Tests;

public class DamageTests
{
    static readonly SKRectI Surface = new(0, 0, 1000, 600);
    static readonly Node A = new("A"), B = new("B"), C = new("C"), D = new("D"), E = new("E");

    /// <summary>Last frame and this one, each a list of "node signature left top right bottom".</summary>
    [Theory]
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 1 50 50 60 60", "")]
    // Moved: where it was and where it is, joined when close.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 1 52 50 62 60", "50 50 62 60")]
    // Changed in place, such as a new tint: its own pixels only.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|B 2 50 50 60 60", "50 50 60 60")]
    // Another node at the same place in the order.
    [InlineData("A 1 0 0 10 10|B 1 50 50 60 60", "A 1 0 0 10 10|C 1 50 50 60 60", "50 50 60 60")]
    // Gone: what came after it moved up the order, and is drawn again over the gap.
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 900 500 910 510", "A 1 0 0 10 10|C 1 900 500 910 510",
        "500 0 510 10|900 500 910 510")]
    // New at the end; off the surface it is cut to the surface.
    [InlineData("A 1 0 0 10 10", "A 1 0 0 10 10|B 1 990 590 1020 620", "990 590 1000 600")]
    // Far apart they stay apart; overlapping ones are one.
    [InlineData("A 1 0 0 10 10|B 1 500 0 510 10|C 1 500 5 520 20", "A 2 0 0 10 10|B 2 500 0 510 10|C 2 500 5 520 20",
        "0 0 10 10|500 0 520 20")]
    // A fifth area joins the one that grows least.
    [InlineData("A 1 0 0 40 40|B 1 300 300 340 340|C 1 600 0 640 40|D 1 900 300 940 340|E 1 900 500 940 540",
        "A 2 0 0 40 40|B 2 300 300 340 340|C 2 600 0 640 40|D 2 900 300 940 340|E 2 900 500 940 540",
        "0 0 40 40|300 300 340 340|600 0 640 40|900 300 940 540")]
    // Small ones a little apart are cheaper drawn as one.
    [InlineData("A 1 0 0 10 10|B 1 300 0 310 10", "A 2 0 0 10 10|B 2 300 0 310 10", "0 0 310 10")]
    public void What_changed_is_drawn_again_where_it_was_and_where_it_is(string before, string after, string areas)
    {
        var damage = new Damage();
        Frame(damage, before);
        Assert.Equal([Surface], damage.Compare(Surface).ToArray());
        Frame(damage, after);
        Assert.Equal(Rects(areas).OrderBy(Key), damage.Compare(Surface).ToArray().OrderBy(Key));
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
            Node node = new[] { A, B, C, D, E }.Single(node => node.Name == parts[0]);
            int[] edges = parts[2..].Select(int.Parse).ToArray();
            damage.Add(new Damage.Drawn(index++, node, ulong.Parse(parts[1]), new SKRectI(edges[0], edges[1], edges[2], edges[3])));
        }
    }

    static IEnumerable<SKRectI> Rects(string areas) => areas == "" ? [] : areas.Split('|').Select(area =>
    {
        int[] edges = area.Split(' ').Select(int.Parse).ToArray();
        return new SKRectI(edges[0], edges[1], edges[2], edges[3]);
    });

    static (int, int) Key(SKRectI area) => (area.Left, area.Top);
}
