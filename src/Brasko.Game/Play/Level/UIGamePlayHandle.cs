namespace Brasko.Game.Play;

/// <summary>A kitchen's UI manager: the way to the next scene and to the shop.</summary>
public sealed class UIGamePlayHandle : SceneUIHandle
{
    public static UIGamePlayHandle? Instance { get => field.IfAlive(); private set; }

    public override Node canvasParent => Node;

    protected override void OnCreate()
    {
        if (Instance is null) Instance = this;
        else DestroyComponent();
    }
}
