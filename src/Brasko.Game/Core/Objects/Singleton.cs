namespace Brasko.Game.Core;

/// <summary>A plain object that exists once, from its first use on.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();

    /// <summary>The next use makes a new one.</summary>
    public static void Release() => instance = null;
}
