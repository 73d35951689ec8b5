namespace Brasko.Game.Core;

/// <summary>A component that exists once in its scene: asking for it finds it there, or makes it.</summary>
public abstract class SingletonMono<T> : SingletonOnce<T> where T : SingletonMono<T>, new()
{
    public static new T Instance => SingletonOnce<T>.Instance ??= Scenes.Find<T>() ?? Scenes.Canvas.Spawn(new T());
}
