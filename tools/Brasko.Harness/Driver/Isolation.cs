using System.Reflection;
using System.Reflection.Metadata;
using System.Text.Json;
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
            if (context.IsCollectible)
            {
                context.Unload();
                ForgetSharedCaches();
            }
        }
    }

    /// <summary>
    /// Empties the caches that the framework keeps of the types it was handed, shared by all runs, as it does for an edit
    /// made while the code runs. The serializer keeps its metadata of every type it wrote or read, in caches that runs share
    /// when their options are alike: one run's types there would hold its code, and with it those caches of its own that
    /// hold the types of the runs after it, to the end of the process.
    /// </summary>
    static void ForgetSharedCaches()
    {
        foreach (MetadataUpdateHandlerAttribute handler in
                 typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                ?.Invoke(null, [null]);
    }

    internal static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Brasko", StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
}
