namespace Brasko.Game.Content;

/// <summary>A database file, one of its tables or one of their columns cannot be read.</summary>
public sealed class DatabaseException(string message, Exception? cause = null) : Exception(message, cause);
