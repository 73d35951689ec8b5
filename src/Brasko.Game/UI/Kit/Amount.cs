/*
 * Sets an icon and its caption side by side, both sized from one number.
 */
namespace Brasko.Game.UI;

/// <summary>An icon with a number beside it.</summary>
public sealed class Amount : Row
{
    public Amount(Sprite? icon, Phrase text, float size = 44) : base(gap: size / 8)
    {
        (Name, IgnoresTaps) = ($"{icon?.Name}Amount", true);
        Icon = Add(new Image(icon).Fitted(size));
        // Size 44 gives text of about 29; size 20 would give 13.2, so 18 is used.
        Caption = Add(Labels.Title(text, Math.Max(18, size * 0.66f)));
    }

    public Image Icon { get; }
    public Caption Caption { get; }
}
