namespace Brasko.Game.Map;

/// <summary>Moves one piece of <see cref="Traffic"/> along the strip, and back to the start when it leaves.</summary>
public sealed class Traveller(Traffic traffic, float stripWidth) : Component
{
    const float OffStage = 150;

    Vector2 rest, size;

    protected override void OnCreate() => (rest, size) = (Node.Position, Node.Scale);

    protected override void OnUpdate()
    {
        float x = Node.X + traffic.Speed * Time.Delta;
        float beat = (float)Time.Now + rest.X;
        Node.X = x > stripWidth + OffStage ? -OffStage : x;
        switch (traffic.Gait)
        {
            case Gait.Float:
                Node.Y = rest.Y + 4 * MathF.Sin(beat);
                break;
            case Gait.Flap:
                Node.Y = rest.Y + 18 * MathF.Sin(beat * 1.3f);
                Node.Scale = size with { Y = size.Y * (0.75f + 0.25f * MathF.Sin(beat * 11)) };
                break;
            case Gait.Roll:
                Node.Y = rest.Y + 14 * MathF.Abs(MathF.Sin(beat * 3));
                Node.Rotation = -2 * x;
                break;
        }
    }
}
