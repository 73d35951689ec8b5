/*
 * Looks up a node's component, attaching a new one if asked, and yields null when the node is
 * gone.
 */
namespace Brasko.Game.Core;

public static class ComponentUtils
{
    public static T? SafeGetComponent<T>(this Node? node) where T : Component => node.IfAlive()?.Get<T>();

    public static T? GetOrCreateComponent<T>(this Node? node) where T : Component, new() =>
        node.SafeGetComponent<T>() ?? node.IfAlive()?.Attach(new T());
}
