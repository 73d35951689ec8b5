namespace Brasko.Game.Core;

/// <summary>A component that exists at most once, for as long as its scene does. A later copy destroys its own node.</summary>
public abstract class SingletonOnce<T> : Component where T : SingletonOnce<T>
{
    public static T? Instance { get => field.IfAlive(); protected set; }

    /// <summary>False in a later copy, which is about to be destroyed and should do nothing.</summary>
    protected bool IsRegistered => Instance == this;

    protected override void OnCreate()
    {
        Instance ??= (T)this;
        if (!IsRegistered) Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (IsRegistered) Instance = null;
    }
}
