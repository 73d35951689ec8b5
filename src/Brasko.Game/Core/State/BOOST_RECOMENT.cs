namespace Brasko.Game.Core;

/// <summary>The boost that the level screen points at.</summary>
public enum BOOST_RECOMENT
{
    X2,
    PAN,
    TIME,
    NONE,
}
