/*
 * Adds up frame time in OnUpdate, which drives both the spinner's fill and the time limit. Init
 * stores the callback that runs when the limit is reached; UIManager passes one that destroys the
 * node.
 */
namespace Brasko.Game.UI;

/// <summary>The spinner that blocks the screen during a request, and gives up when no answer comes.</summary>
public sealed class UILoadingIndicator : Component
{
    const float TurnSeconds = 2, TimeOut = 15;

    readonly Image imgSpin = new("ui/Spinner") { FillMode = FillMode.Clockwise, Fill = 0 };
    float timeCount;
    Action? callBack;

    public void Init(int orderInLayer, Action? callBack)
    {
        Layers.Raise(Node, orderInLayer);
        this.callBack = callBack;
    }

    protected override void Build() => Node.Stretched().Set(node => node.Inert = true).Add(
        new Box(Palette.Backdrop.WithAlpha(0.6f)).Sized(Screen.Size * 3),
        new Image("ui/SpinnerTrack").Holding(imgSpin, Ui.Icon(Icons.Dish, 54).At(0, 2)).At(0, 24).Scaled(1.25f),
        Labels.Title("ui.please_wait", 30, 600).At(0, -90));

    protected override void OnUpdate()
    {
        timeCount += Time.Delta;
        // The fill grows from 0 to 1 and starts over: at 5 seconds it is 5 % 2 / 2 = 0.5.
        imgSpin.Fill = timeCount % TurnSeconds / TurnSeconds;
        if (timeCount < TimeOut) return;
        // Hidden before the callback, which may destroy the node.
        Node.Hide();
        callBack?.Invoke();
    }
}
