/*
 * Plays a timed poster over the game and reports through the callback whether it ran to its end.
 * Play spawns the card, OnCreate freezes game time and locks the pause key, and the full bar or
 * the close button leads to Finish, which undoes both before it calls back.
 */
namespace Brasko.Game.Shop;

/// <summary>The advert of the ad stand-in: a few seconds of our own poster, during which game time stands still.</summary>
public sealed class AdCard(AdUnit unit, Action<bool> closed) : Component, IRefusesTaps
{
    const float VideoSeconds = 5, InterstitialSeconds = 3;

    readonly Bar progress = new(880, Tone.Gold, 28);
    readonly Image burger = Ui.Icon("shop/PosterBurger", 380).At(-220, -6);
    float timeScale;
    bool wasBackKeyLocked;

    bool IsVideo => unit == AdUnit.RewardedVideo;

    // The advert fills the screen until its bar is full or it is closed, in plain view.
    TapRefusal? IRefusesTaps.Refusal => Refusals.Advert;

    public static void Play(AdUnit unit, Action<bool> closed) => Scenes.Persistent.Spawn(new AdCard(unit, closed));

    /// <summary>
    /// The backdrop is three screens wide and high, and its empty tap handler keeps taps from the
    /// game beneath.
    /// </summary>
    protected override void Build() => Node.Add(
        new Box(Palette.Backdrop).Sized(Screen.Size * 3).OnTap(() => { }),
        new Column(gap: 18,
            Labels.Title("ads.stand_in", 22, 860).Faded(0.7f),
            new Image("shop/Poster").Holding(burger, Fx.Sparkles(380, 340).At(-220, 20),
                Labels.Title(Phrase.Plain("Brasko"), 96).At(205, 96).Rotated(4),
                Labels.Title("ads.slogan", 36).Wrapped(400, 150).At(205, -50),
                Buttons.Close(() => Finish(watched: false)).Named("CloseAd").At(Anchors.TopRight, -14, -14)),
            progress,
            Labels.Gold("ads.watch_to_end", 26, 860).Shown(IsVideo)));

    protected override void OnCreate()
    {
        Node.SortingOrder = Layers.Loading + 1;
        (timeScale, Time.Scale) = (Time.Scale, 0);
        (wasBackKeyLocked, DataManager.lockShowPause) = (DataManager.lockShowPause, true);
        // Game time is at 0 from here on, so these tweens must run unscaled or the bar would never
        // fill.
        burger.ScaleThrough(ScaleSteps.Breathing).Unscaled().Loop();
        progress.Filling.FillTo(1, IsVideo ? VideoSeconds : InterstitialSeconds).Eased(Ease.Linear).Unscaled()
            .OnComplete(() => Finish(watched: true));
    }

    void Finish(bool watched)
    {
        // The close button and the full bar can both arrive here; only the first may report.
        if (!Node.Active) return;
        Node.Hide();
        Node.Destroy();
        // A scale that other code has set meanwhile is left alone.
        if (Time.Scale == 0) Time.Scale = timeScale;
        DataManager.lockShowPause = wasBackKeyLocked;
        closed(watched);
    }
}
