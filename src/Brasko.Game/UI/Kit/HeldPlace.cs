namespace Brasko.Game.UI;

/// <summary>
/// Where a popup has just gone by itself. A finger that was on its way to the popup, or tapping on in its rhythm, would
/// land on whatever lies under it, or on whatever comes up there next: a tap there is held, as a button that has just come
/// up is, until the finger has stopped to look since the popup went.
/// </summary>
public sealed class HeldPlace : Component, IRefusesTaps
{
    readonly Rush rush = new();
    Rect place;

    // The player saw the popup go.
    TapRefusal? IRefusesTaps.Refusal => Refusals.Hold;

    public static void Leave(Rect place) => Scenes.Canvas.Spawn(new HeldPlace { place = place });

    // Over every popup, so that one coming up in the same place is held there too; nothing of it is drawn.
    protected override void Build() => Node.Named("HeldPlace").Sorted(Layers.Toast - 1).OnTap(() => { });

    protected override void OnEnable()
    {
        (Node.Size, Node.Inert) = (place.Size, true);
        Node.WorldPosition = place.Center;
    }

    protected override void OnUpdate()
    {
        if (rush.HasLooked) Node.Destroy();
    }
}
