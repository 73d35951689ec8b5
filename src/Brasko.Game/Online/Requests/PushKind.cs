namespace Brasko.Game.Online;

/// <summary>Travels as a number.</summary>
public enum PushKind
{
    Changes,

    /// <summary>The whole profile, which replaces the server's whoever wrote that.</summary>
    Forced,

    /// <summary>The whole profile, because some changes may not have arrived.</summary>
    Full,
}
