namespace Brasko.Game.Map;

/// <summary>A full-screen note about the gate, which one tap puts away.</summary>
public sealed class TutorialUnlockLevel : Component
{
    readonly TutorialOverlay overlay = new();

    public void ClickButton() => Node.Hide();

    protected override void Build() => Node.Stretched().Add(overlay);
    protected override void OnEnable() => overlay.Explain(null, "map.lesson_stars", ClickButton);
}
