namespace Brasko.Game.Map;

/// <summary>
/// Moves one piece of <see cref="Traffic"/> along the strip, and back to the start when it leaves. Under a popup's
/// backdrop it is shown to move at most <see cref="Tween.SubduedStep"/> times a second, as the map's other endless motions
/// are, though it goes on at its own pace.
/// </summary>
public sealed class Traveller(Traffic traffic, float stripWidth) : Component
{
    const float OffStage = 150;

    Vector2 rest, size;
    float x, sinceShown;

    protected override void OnCreate() => (rest, size, x) = (Node.Position, Node.Scale, Node.X);

    protected override void OnUpdate()
    {
        x += traffic.Speed * Time.Delta;
        if (x > stripWidth + OffStage) x = -OffStage;
        sinceShown += Time.Delta;
        if (sinceShown < Tween.SubduedStep && Node.IsSubduedInTree) return;
        sinceShown = 0;

        float beat = (float)Time.Now + rest.X;
        Node.X = x;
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
