namespace Brasko.Engine;

public enum ProfileHealth
{
    Sound,

    /// <summary>The file was damaged or gone; the last good copy was restored, and a damaged file set aside.</summary>
    Restored,

    /// <summary>The file was damaged and there was no good copy; it was set aside and the profile starts anew.</summary>
    Lost,

    /// <summary>The data folder cannot be written: the game plays, but nothing is kept.</summary>
    NotSaving,
}
