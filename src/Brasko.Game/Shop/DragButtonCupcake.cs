namespace Brasko.Game.Shop;

// TODO(boosts): a placeholder for what level play calls.
public sealed class DragButtonCupcake : Component
{
    public static DragButtonCupcake? instance { get => field.IfAlive(); private set; }
    public Node TutorialBoost { get; } = new();
}
