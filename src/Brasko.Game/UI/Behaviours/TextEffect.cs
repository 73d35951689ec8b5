namespace Brasko.Game.UI;

/// <summary>Remembers the text that its label began with, and hides the label's icon.</summary>
public sealed class TextEffect(Node? icon = null) : Component
{
    public string story { get; private set; } = "";

    protected override void OnCreate()
    {
        story = Node.Get<Label>()?.Text ?? "";
        icon?.Hide();
    }
}
