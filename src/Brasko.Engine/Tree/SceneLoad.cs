namespace Brasko.Engine;

/// <summary>A scene on its way. Progress stops at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
}
