using System.Text.Json;

namespace Brasko.Game.Core;

public static class ToolsHelper
{
    /// <summary>A deep copy of the public fields and properties.</summary>
    public static T? Clone<T>(T? source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, JsonHelper.Options), JsonHelper.Options);

    /// <summary>Turns the stack over and drops its duplicates; nothing about it is random.</summary>
    public static void Shuffle<T>(Stack<T> stack)
    {
        var topFirst = stack.Distinct().ToList();
        stack.Clear();
        topFirst.ForEach(stack.Push);
    }

    /// <summary>The degrees, counter-clockwise from straight up, that point an object along the velocity.</summary>
    public static float CalculateAngle(Vector2 velocity) => velocity switch
    {
        { X: > 0, Y: 0 } => 270,
        { X: 0, Y: < 0 } => 180,
        { X: 0 } => 0,
        _ => float.RadiansToDegrees(MathF.Atan2(-velocity.X, velocity.Y)),
    };
}
