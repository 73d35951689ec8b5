/*
 * Stacks a reward's icon over its amount, with both sized from the card's width.
 */
namespace Brasko.Game.UI;

/// <summary>One good on a card, with its amount below.</summary>
public sealed class RewardCard : Image
{
    public RewardCard(Sprite? icon, Phrase amount, float size = 112) : base("ui/Card")
    {
        (Name, Size) = ($"{icon?.Name}Reward", new Vector2(size, size * 1.16f));
        Icon = Add(new Image(icon).Fitted(size * 0.7f).At(0, size * 0.15f));
        // At size 112 the text is 28, within 96; under size 72 it stays at 18.
        Caption = Add(Labels.Title(amount, Math.Max(18, size / 4), size - 16).At(0, -size * 0.31f));
    }

    public Image Icon { get; }
    public Caption Caption { get; }
}
