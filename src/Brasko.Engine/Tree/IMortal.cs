namespace Brasko.Engine;

public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>Makes a destroyed node or component read as absent.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : class, IMortal => mortal is { IsDestroyed: false } ? mortal : null;
}
