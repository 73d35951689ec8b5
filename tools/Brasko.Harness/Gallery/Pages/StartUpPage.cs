/*
 * Pictures the title screen and the popups that can lie over it. Only the title shot goes through
 * the game's real start; the others use OverTitle, which spawns a title screen by itself.
 */
namespace Brasko.Harness;

public sealed class StartUpPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("startup-title", game => game.Start().WaitFor("TitleScreen/Bar").Wait(0.2f)),
        new("startup-update", game =>
            OverTitle(game, new CheckVersion(new(LocalizationText.GetText("startup.update_text"), "NO", "9.0")))),
        new("startup-profile-lost", game => OverTitle(game, new ProfileNotice(ProfileHealth.Lost))),
        new("startup-archive-not-kept", game => OverTitle(game, new ProfileNotice(ProfileNotice.ArchivesNotKept))),
        new("startup-developer-menu", game => OverTitle(game, new DeveloperMenu())),
        new("startup-archive-overlay", game => OverTitle(game, new LoadingAssetBundle())),
    ];

    static void OverTitle(GameDriver game, Component popup)
    {
        // Spawned before the popup, so that the popup comes later on the canvas and lies over it.
        Scenes.Canvas.Spawn(new TitleScreen()).ShowTip();
        Scenes.Canvas.Spawn(popup).Node.Show();
        game.Wait(1);
    }
}
