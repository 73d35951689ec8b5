namespace Brasko.Game.Kitchen;

/// <summary>
/// The picture of a served item on its way to the bubble. The order was settled at the tap and does not wait for it.
/// </summary>
public abstract class FlyingDish : Component
{
    const float FlightSeconds = 0.25f;
    const int OverTheKitchen = 4;
    static readonly Vector2 Room = new(95, 89);

    public void Launch(Item item, Vector2 from, Node _target)
    {
        Scenes.Canvas.Add(Node.Holding(item.Draw(Room)).Sorted(OverTheKitchen).At(from));
        this.ScaleTo(0.8f, FlightSeconds).Unscaled();
        this.MoveWorldTo(_target.WorldPosition, FlightSeconds).Unscaled().OnComplete(Node.Destroy);
    }
}
