namespace Brasko.Game.UI;

/// <summary>The chef saying one sentence. It takes no taps.</summary>
public sealed class ChefBubble : Node
{
    /// <summary>
    /// How the chef and the sentence stand to each other. Beside is the usual one; a popup that leaves too little room
    /// beside it gets the narrow stack of a smaller chef under the sentence, or the low strip along the screen's edge.
    /// </summary>
    public enum Shape { Beside, Stacked, Strip }

    const int MostParts = 4;

    public static readonly Shape[] Shapes = Enum.GetValues<Shape>();

    readonly Column surface;
    readonly Image tail = new Image("ui/BubbleTail").Floating();
    readonly Rect[][] footprints = [.. Shapes.Select(_ => new Rect[MostParts])];
    readonly int[] partCounts = new int[Shapes.Length];
    string measured = "";

    public ChefBubble(Phrase text) : base("ChefBubble")
    {
        (Size, IgnoresTaps) = (new Vector2(640, 200), true);
        Caption = Labels.Body(text, 400, 26, 140).Named("Lesson");
        Chef = Add(Ui.Icon(Icons.Chef, 210));
        surface = Add(Ui.Surface("ui/Bubble", 450, Caption).Padded(20, 24).Holding(tail));
        Arrange(Shape.Beside);
    }

    public Image Chef { get; }
    public Caption Caption { get; }
    public Shape Current { get; private set; }

    /// <summary>
    /// What the chef, the sentence and its hint each cover in a shape, in the bubble's own space. The shapes are measured
    /// again whenever the sentence changes.
    /// </summary>
    public ReadOnlySpan<Rect> FootprintOf(Shape shape)
    {
        if (!ReferenceEquals(measured, Caption.Text)) MeasureShapes();
        return footprints[(int)shape].AsSpan(0, partCounts[(int)shape]);
    }

    /// <summary>The shapes are measured again before they are next asked for, as what the bubble holds has changed.</summary>
    public void Remeasure() => measured = "";

    /// <summary>Lays the chef, the sentence and whatever else the bubble holds (a hint) out in a shape.</summary>
    public void Arrange(Shape shape)
    {
        Current = shape;
        (float chefScale, Vector2 chef, float width, float height, Vector2 sentence) = shape switch
        {
            Shape.Stacked => (0.6f, new Vector2(-82, -118), 240f, 190f, new Vector2(0, 40)),
            Shape.Strip => (0.45f, new Vector2(-330, 0), 600f, 64f, new Vector2(55, 0)),
            _ => (1f, new Vector2(-234, 0), 400f, 140f, new Vector2(95, 0)),
        };
        surface.MinSize = new Vector2(width + 50, shape == Shape.Strip ? 76 : 112);
        Caption.Limit = new Vector2(width, height);
        Chef.Scaled(chefScale).At(chef);
        surface.At(sentence);

        // The tail points from the sentence to the chef: to the left, or down from the lower edge to a stacked chef.
        if (shape == Shape.Stacked) tail.Rotated(90).At(Anchors.BottomLeft, chef.X - sentence.X + surface.Size.X / 2, -8);
        else tail.Rotated(0).At(Anchors.Left, -9, 2);

        // A hint goes under the sentence; beside a stacked chef, or after the strip, which has no room below.
        Vector2 hint = shape switch
        {
            Shape.Stacked => new Vector2(chef.X + 156, chef.Y),
            Shape.Strip => new Vector2(sentence.X + surface.Size.X / 2 + 120, 0),
            _ => new Vector2(sentence.X, sentence.Y - surface.Size.Y / 2 - 56),
        };
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] != Chef && Children[i] != surface) Children[i].At(hint);
    }

    void MeasureShapes()
    {
        Shape current = Current;
        foreach (Shape shape in Shapes)
        {
            Arrange(shape);
            partCounts[(int)shape] = Measure(footprints[(int)shape]);
        }
        Arrange(current);
        measured = Caption.Text;
    }

    int Measure(Rect[] into)
    {
        int count = 0;
        for (int i = 0; i < Children.Count && count < into.Length; i++)
        {
            if (!Children[i].Active) continue;
            Rect bounds = Children[i].WorldBounds;
            into[count++] = new Rect(ToLocal(bounds.Min), ToLocal(bounds.Max));
        }
        return count;
    }
}
