/*
 * Rebuilds an object graph so that a delegate made in one load context runs on the types of
 * another. Copy walks the graph, Twin finds the matching type or method in the target context, and
 * Fields lines up the fields of both. Copy fills the copies dictionary and CopyVariablesBack reads
 * it once the delegate has returned or thrown, so the two must be called in that order on the same
 * instance.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brasko.Harness;

/// <summary>
/// Copies a delegate, with all that it captures, into another load context. Objects of our own types are rebuilt there
/// field by field; all others are shared.
/// </summary>
sealed class Transplant(AssemblyLoadContext context)
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so two equal but distinct objects keep separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out object? known)) return known;
        if (value is Delegate action)
            return Delegate.CreateDelegate(Twin(action.GetType()), Copy(action.Target), Twin(action.Method));

        Type type = value.GetType(), twin = Twin(type);
        // An int[] or a string is its own twin and is passed as it is, but a List of one of our
        // types has another twin and is rebuilt.
        if (twin == type) return value;
        if (value is Array array) return CopyArray(array, twin);

        // Registered before its fields are filled, so a graph that loops back finds this copy
        // instead of recursing for ever. No constructor runs.
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        foreach ((FieldInfo from, FieldInfo to) in Fields(type).Zip(Fields(twin))) to.SetValue(copy, Copy(from.GetValue(value)));
        return copy;
    }

    /// <summary>Lets the code hand results out by assigning captured variables of shared types.</summary>
    public void CopyVariablesBack()
    {
        foreach ((object source, object copy) in copies.Where(pair => pair.Key.GetType()
            .IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach ((FieldInfo to, FieldInfo from) in Fields(source.GetType()).Zip(Fields(copy.GetType())))
            {
                object? value = from.GetValue(copy);
                // A captured int goes back, but a PlayFailure held in an object variable does not,
                // as its type belongs to the other context.
                bool isShared = to.FieldType == from.FieldType && value is not Delegate
                    && (value is null || !IsOurs(value.GetType()));
                if (isShared) to.SetValue(source, value);
            }
        }
    }

    static bool IsOurs(Type type) => Isolation.IsOurs(type.Assembly.GetName());

    /// <summary>
    /// Reflection promises no order and Zip pairs by position, hence the sort by token.
    /// DeclaredOnly sees one level, so base fields are added by recursion.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) => type is null
        ? []
        : type.GetFields(Declared | BindingFlags.Instance).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    Array CopyArray(Array array, Type twin)
    {
        Array copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (int i = 0; i < array.Length; i++) copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    Type Twin(Type type)
    {
        if (type.IsSZArray) return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        // A token means the same type in both contexts only while both load the same build of the
        // assembly.
        return IsOurs(type)
            ? context.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    MethodInfo Twin(MethodInfo method)
    {
        MethodInfo twin = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }
}
