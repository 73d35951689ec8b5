/*
 * Veils the kitchen, names the fault and hands over to the result popup. Enabling the node starts
 * it all, so GameSetting.typeError has to be set before the node is shown; a value other than the
 * two named ones gets the binned picture. Three waits then bring in the banner, the icon and the
 * result after 0.5, 1.5 and 3 seconds, unscaled so that a stopped clock does not hold them up.
 */
namespace Brasko.Game.Map;

/// <summary>Says which fault ended the run. A tap, or a short wait, leads on to the result.</summary>
public sealed class FxError : Component
{
    const float TextSeconds = 0.5f, IconSeconds = 1.5f, ResultSeconds = 3;

    readonly Box veil = new Box(Palette.Backdrop.WithAlpha(0.55f)).Named("Backdrop").Sized(Screen.Size * 3);
    readonly Image iconError = Ui.Icon("endless/Burnt", 260).At(0, 130);
    readonly Caption txtError = Labels.Title("", 44, 600);
    readonly Image banner = new Image("play/Banner").At(0, -70).IgnoringTaps();

    public void ShowPopupFinishEndless()
    {
        // The waits run on this node, so killing them keeps the last one from opening the result
        // again after a tap.
        Node.KillTweens();
        Node.Hide();
        EndlessManager.instance?.ShowPopupFinish();
    }

    protected override void Build() =>
        Node.Stretched().Add(veil.OnTap(OnTapped), banner.Holding(txtError.At(0, 8)), iconError);

    protected override void OnEnable()
    {
        (iconError.Sprite, txtError.Phrase) = GameSetting.typeError switch
        {
            GameSetting.TypeError.NoBurn => ("endless/Burnt", "ui_216"),
            GameSetting.TypeError.NoCusLeave => ("endless/Walkout", "ui_215"),
            _ => ("endless/Binned", "ui_217"),
        };
        Layers.Raise(Node);
        banner.Hide();
        iconError.Hide();
        veil.Faded(0).FadeTo(0.55f, IconSeconds).Unscaled();
        Node.Hold(TextSeconds).Unscaled().OnComplete(() => GameSupportUI.AnimateOpen(banner.Shown(true)));
        Node.Hold(IconSeconds).Unscaled().OnComplete(() =>
            iconError.Shown(true).Scaled(0).ScaleTo(1.2f, 0.4f).Then().ScaleTo(0.85f, 0.3f).Then().ScaleTo(1, 0.2f).Unscaled());
        Node.Hold(ResultSeconds).Unscaled().OnComplete(ShowPopupFinishEndless);
        BackgroudMusic.Intance?.Sound_GameLose();
    }

    // A tap that was still meant for the kitchen must not skip the reason.
    void OnTapped()
    {
        // A tap at 0.3 seconds finds the banner hidden and does nothing; one at 0.6 leads on.
        if (banner.Active) ShowPopupFinishEndless();
    }
}
