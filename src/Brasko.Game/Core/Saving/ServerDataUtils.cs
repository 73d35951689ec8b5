using System.Diagnostics.CodeAnalysis;

namespace Brasko.Game.Core;

public static class ServerDataUtils
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is not { Count: > 0 };
}
