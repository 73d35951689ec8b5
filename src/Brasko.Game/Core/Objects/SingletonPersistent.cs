namespace Brasko.Game.Core;

/// <summary>A component that exists once and outlives scenes: asking for it finds it, or makes it.</summary>
public abstract class SingletonPersistent<T> : SingletonOnce<T> where T : SingletonPersistent<T>, new()
{
    public static new T Instance => SingletonOnce<T>.Instance ??= Scenes.Find<T>() ?? Scenes.Persistent.Spawn(new T());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsRegistered) Scenes.KeepAcrossScenes(Node);
    }
}
