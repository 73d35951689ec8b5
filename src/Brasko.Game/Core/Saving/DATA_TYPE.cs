namespace Brasko.Game.Core;

/// <summary>The three kinds of value in the preference store; the numbers appear in the sync-key configuration.</summary>
public enum DATA_TYPE
{
    INT,
    FLOAT,
    STRING,
}
