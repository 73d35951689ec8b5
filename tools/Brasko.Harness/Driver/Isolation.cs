using System.Reflection;
using System.Runtime.Loader;

namespace Brasko.Harness;

/// <summary>Runs code against a fresh copy of the game's assemblies, and so of all its statics.</summary>
public sealed class Isolation : AssemblyLoadContext
{
    Isolation(bool unloads) : base(unloads) { }

    /// <summary>
    /// Whether a run's memory is given back. Code that can be unloaded is never optimised while it runs, which suits many
    /// short runs; a few long ones are faster without.
    /// </summary>
    public static bool Unloads { get; set; } = true;

    public static void Run(Action action)
    {
        var context = new Isolation(Unloads);
        var transplant = new Transplant(context);
        try
        {
            ((Action)transplant.Copy(action)!)();
        }
        finally
        {
            transplant.CopyVariablesBack();
            if (context.IsCollectible) context.Unload();
        }
    }

    internal static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Brasko", StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
}
