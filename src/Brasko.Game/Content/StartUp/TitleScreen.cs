/*
 * Builds the animated title picture and later holds the next scene back until the loading bar has
 * run. Build lays out the scenery, dishes, logo, tip card and hidden bar, and the tweens then run
 * by themselves. ShowTip picks the tip, once the language is set. ShowLoading starts FillBar,
 * which waits for the load, runs the bar and then lets the scene activate.
 */
namespace Brasko.Game.Content;

/// <summary>
/// The title picture, with a tip and the bar that fills as the first real scene loads. Nothing on it takes a tap: the game
/// is loading, as the player sees.
/// </summary>
public sealed class TitleScreen : Component, IRefusesTaps
{
    const float AlmostFull = 0.99f, BarSeconds = 0.5f;
    const float CounterTop = -212;

    static readonly (string Dish, float X)[] Feast =
        [("Sushi", -576), ("Cake", -386), ("Burger", -200), ("Pizza", 216), ("Taco", 414), ("Sundae", 590)];

    /// <summary>Where a dish's foot is, within its picture.</summary>
    static readonly Vector2 Foot = new(0.5f, 0.104f);

    readonly Caption tip = Labels.Body("", width: 860, size: 22, height: 56).Named("Tip");
    readonly Bar bar = new Bar(640, height: 36).Hidden();

    TapRefusal? IRefusesTaps.Refusal => Refusals.Loading;

    public void ShowTip() => tip.Phrase = LoadingAnimation.RandomTipKey();

    /// <summary>Holds the new scene back until the bar has run.</summary>
    public void ShowLoading(SceneLoad load)
    {
        // Withheld before FillBar starts, or a quick load could switch scenes before the bar has
        // run.
        load.AllowActivation = false;
        bar.Show();
        bar.Value = Rng.Range(0.1f, 0.2f);
        ShowPercent();
        Run(FillBar(load));
    }

    protected override void Build()
    {
        Node.Stretched().Add(
            new Image("startup/Sky"),
            Turning(new Image("startup/Rays").At(0, 10).Scaled(1.6f)),
            Cloud(-440, 205, 0.9f), Cloud(470, 235, 0.7f), Cloud(-215, 95, 0.45f), Cloud(230, 110, 0.5f),
            new Image("startup/Street").At(0, 24),
            new Image("startup/Bunting").At(-498, 311),
            new Image("startup/Bunting").At(498, 311).Scaled(-1, 1),
            Swaying(new Image("ui/Chef").Pivoted(Anchors.Bottom).At(0, -200).Scaled(1.15f)),
            new Image("startup/Counter").At(0, -274));
        // Each dish starts 0.06 s after the one before, so the sixth starts at 0.3 s and reaches
        // full size at 0.65 s.
        Node.Add(Feast.Select((item, index) => PoppingIn(
            new Image($"startup/{item.Dish}").Pivoted(Foot).At(item.X, CounterTop), scale: 1, delay: 0.06f * index)));
        Node.Add(
            PoppingIn(new Image("startup/Logo").At(0, 256), scale: 0.76f, delay: 0),
            Fx.Sparkles(680, 220).At(0, 250),
            Ui.Card(900, Ui.Space(860, 56, tip)).Padded(12, 9).At(0, -298),
            bar.At(0, -360),
            Labels.Title(Phrase.Plain(App.Version), 18).At(Anchors.BottomRight, -44, 22));
    }

    IEnumerable<Wait> FillBar(SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        // Activation is allowed as the tween completes, so the bar reads 99% when the next scene
        // takes over.
        bar.Filling.FillTo(AlmostFull, BarSeconds).Unscaled().OnUpdate(ShowPercent).OnComplete(() => load.AllowActivation = true);
    }

    /// <summary>
    /// The cast drops the fraction: 0.156 reads 15%.
    /// </summary>
    void ShowPercent() => bar.Caption.Text = $"{(int)(bar.Value * 100)}%";

    /// <summary>
    /// The drift grows with the scale, 63 units at 0.9 but 31.5 at 0.45, over the same nine
    /// seconds, so small clouds seem farther off.
    /// </summary>
    static Node Cloud(float x, float y, float scale) => new Image("startup/Cloud").At(x, y).Scaled(scale)
        .Set(cloud => cloud.MoveXTo(x + 70 * scale, 9).Eased(Ease.InOutSine).Yoyo());

    static Node Turning(Node node) => node.Set(n => n.RotateTo(-360, 90).Eased(Ease.Linear).Loop());

    static Node Swaying(Node node) => node.Rotated(-1.5f).Set(n => n.RotateTo(1.5f, 1.1f).Eased(Ease.InOutSine).Yoyo());

    /// <summary>
    /// The final size is a parameter because the start at 0 replaces any scale set before.
    /// </summary>
    static Node PoppingIn(Node node, float scale, float delay) =>
        node.Scaled(0).Set(n => n.ScaleTo(scale, 0.35f).Eased(Ease.OutBack).Delayed(delay));
}
