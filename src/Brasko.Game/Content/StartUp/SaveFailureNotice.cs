namespace Brasko.Game.Content;

/// <summary>
/// Tells the player when the disk begins to refuse the profile in play. The game plays on, keeps what is on the disk and
/// saves again as soon as the disk lets it; the player is told again only if it refuses once more after that.
/// </summary>
static class SaveFailureNotice
{
    static ProfileNotice? shown;

    public static void Register()
    {
        Prefs.SavingFailed -= Tell;
        Prefs.SavingFailed += Tell;
    }

    static void Tell()
    {
        if (shown.IfAlive() is not null || Popup.Open.Any(popup => popup is ProfileNotice)) return;

        // A level goes on to its pause popup, so that no customer leaves while the player reads.
        LevelInterruption.PauseGame();
        shown = Scenes.Canvas.Spawn(new ProfileNotice(ProfileHealth.NotSaving));
    }
}
