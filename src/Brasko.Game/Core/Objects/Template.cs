namespace Brasko.Game.Core;

/// <summary>A named recipe for a node, of which any number of copies can be made.</summary>
public sealed record Template(string Name, Func<Node> Build);
