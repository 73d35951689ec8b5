namespace Brasko.Game.UI;

/// <summary>The wooden frame and cream panel of a popup: a column that grows with its content, under a ribbon.</summary>
public sealed class Frame : Column
{
    public Frame(Phrase title, float width, Action? onClose, float gap, params IEnumerable<Node?> content) : base(gap)
    {
        (Name, Padding, MinSize) = ("Panel", new Vector2(0, 62), new Vector2(width, 220));
        Add(new Image("ui/Panel").Named("Frame").Stretched());
        Add(content);
        Ribbon = Add(new Ribbon(title, onClose is null ? Math.Min(width + 84, 720) : Math.Min(width - 84, 680))
            .Floating().At(Anchors.Top, 0, -6).Shown(title.ToString() != ""));
        CloseButton = Add(Buttons.Close(onClose).Floating().At(Anchors.TopRight, -14, -20).Shown(onClose is not null));
    }

    public Ribbon Ribbon { get; }
    public KitButton CloseButton { get; }

    /// <summary>Writing a title also shows the ribbon.</summary>
    public Phrase Title
    {
        set
        {
            Ribbon.Caption.Phrase = value;
            Ribbon.Show();
        }
    }
}
