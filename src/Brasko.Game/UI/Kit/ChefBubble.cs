namespace Brasko.Game.UI;

/// <summary>The chef saying one sentence. It takes no taps.</summary>
public sealed class ChefBubble : Node
{
    readonly Rect[] parts = new Rect[4];

    public ChefBubble(Phrase text) : base("ChefBubble")
    {
        (Size, IgnoresTaps) = (new Vector2(640, 200), true);
        Caption = Labels.Body(text, 400, 26, 140).Named("Lesson");
        Chef = Add(Ui.Icon(Icons.Chef, 210).At(-234, 0));
        Add(Ui.Surface("ui/Bubble", 450, Caption).AtLeast(450, 112).Padded(20, 24).At(95, 0)
            .Holding(new Image("ui/BubbleTail").Floating().At(Anchors.Left, -9, 2)));
    }

    public Image Chef { get; }
    public Caption Caption { get; }

    /// <summary>What the chef, the sentence and its hint each cover, in the bubble's own space.</summary>
    public ReadOnlySpan<Rect> Footprint
    {
        get
        {
            int count = 0;
            for (int i = 0; i < Children.Count && count < parts.Length; i++)
            {
                if (!Children[i].Active) continue;
                Rect bounds = Children[i].WorldBounds;
                parts[count++] = new Rect(ToLocal(bounds.Min), ToLocal(bounds.Max));
            }
            return parts.AsSpan(0, count);
        }
    }
}
