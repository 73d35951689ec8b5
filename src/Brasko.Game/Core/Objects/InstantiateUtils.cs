/*
 * Builds named copies of a template; a null template gives null, in which case the placing
 * overload adds nothing to the parent.
 */
namespace Brasko.Game.Core;

public static class InstantiateUtils
{
    public static Node? Instantiate(this Template? template) => template?.Build().Named(template.Name + "(Clone)");

    public static Node? Instantiate(this Template? template, Node parent, Vector2 position, Vector2 localScale) =>
        template.Instantiate() is { } copy ? parent.Add(copy.At(position).Rotated(0).Scaled(localScale.X, localScale.Y)) : null;

    public static void Reset(Node node) => node.At(Vector2.Zero).Rotated(0).Scaled(1);
}
