namespace Brasko.Game.UI;

/// <summary>Ends the life of a short-lived effect. A wait, once begun, is never cancelled and runs on while hidden.</summary>
public abstract class TimedRemoval : Component
{
    /// <summary>The wait goes on while the game is paused.</summary>
    protected void AfterRealTime(float seconds, Action remove) => Node.Hold(seconds).Unscaled().OnComplete(remove);

    /// <summary>Gives the effect's sound the player's volume, and waits in game time.</summary>
    protected void AfterSounding(AudioSource? source, float seconds, Action remove)
    {
        source?.Volume = SettingSoundMusic.volumSound;
        After(seconds, remove);
    }
}
