namespace Brasko.Services;

/// <summary>
/// The door to everything beyond the game. Each topic folder adds its services here; each starts as its local stand-in
/// and can be replaced before its first use.
/// </summary>
public static partial class Outside;
