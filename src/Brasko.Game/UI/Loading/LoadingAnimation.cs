/*
 * Covers the screen during a scene change and holds the new scene back until a bar has run its
 * course. Build lays out the parts, OnEnable raises the static loadingScene flag and pauses the
 * map music, and LoadNextScene starts the Load coroutine. The flag falls in OnDestroy, so merely
 * hiding the screen leaves it up.
 */
namespace Brasko.Game.UI;

/// <summary>The screen that covers the old scene while the next one loads: a dancing dish, a tip and a bar.</summary>
public sealed class LoadingAnimation : Component, IRefusesTaps
{
    const int FirstTip = 2, LastTip = 30;
    const float BarSeconds = 2, AlmostFull = 0.99f, DancePause = 1;

    public static readonly (string Figure, string Clip)[] Dishes =
    [
        ("ui/fish", "Fish3-7"), ("ui/burger", "Burger_3_6"), ("ui/lobster", "Lobter3-7"), ("ui/donut", "2"), ("ui/sundae", "16"),
    ];

    readonly Bar bar = new(720, height: 44);
    Figure dish = null!;
    SceneLoad? loadingSceneAsync;

    public static bool loadingScene { get; private set; }

    TapRefusal? IRefusesTaps.Refusal => Refusals.Loading;

    public static string RandomTipKey() => $"TipText{Rng.Range(FirstTip, LastTip + 1)}";

    public void LoadNextScene(int sceneId) => Run(Load(sceneId));

    protected override void Build()
    {
        Caption tip = Labels.Body(RandomTipKey(), 700, 26, 70).Named("Tip");
        (string figure, string clip) = Rng.Pick(Dishes);
        dish = new Figure(figure, clip) { Unscaled = true, Loops = false };
        Node.Stretched().Sorted(Layers.Loading).Add(
            new Image("ui/LoadingWall"),
            Fx.Rays(620).At(0, 50),
            dish.At(0, -52).Scaled(1.15f),
            Ui.Card(860, new Row(gap: 14, Ui.Icon(Icons.Chef, 84), Ui.Space(700, 70, tip))).Padded(16, 14).At(0, -212),
            bar.At(0, -320));
        ShowPercent();
    }

    protected override void OnEnable()
    {
        loadingScene = true;
        MapController.instance?.PauseMusic();
        // The clip does not loop by itself: this sequence waits for its length plus a second's
        // pause, restarts it and begins again.
        dish.Hold(dish.Duration + DancePause).Then().Hold(0).OnComplete(dish.Restart).Unscaled().Loop();
    }

    protected override void OnAppFocus(bool focused)
    {
        // Coming back to the app with the scene ready lets it open at once, without waiting for
        // the bar to fill.
        if (focused && loadingSceneAsync is { Progress: >= SceneLoad.Ready } load) load.AllowActivation = true;
    }

    protected override void OnDestroy() => loadingScene = false;

    IEnumerable<Wait> Load(int sceneId)
    {
        yield return Wait.Frame;
        DataManager.OnLockBackKey();
        SceneLoad load = loadingSceneAsync = Scenes.LoadAsync(sceneId);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        // The bar starts only once the scene is ready, so it shows two seconds of animation, not
        // load progress; its end lets the scene open.
        bar.Filling.FillTo(AlmostFull, BarSeconds).Unscaled().OnUpdate(ShowPercent).OnComplete(() => load.AllowActivation = true);
    }

    /// <summary>
    /// The cast cuts off the fraction: 0.456 shows as 45%.
    /// </summary>
    void ShowPercent() => bar.Caption.Text = $"{(int)(bar.Value * 100)}%";
}
