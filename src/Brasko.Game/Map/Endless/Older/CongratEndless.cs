namespace Brasko.Game.Map;

/// <summary>The earlier announcement of endless mode, which then points at its button. No scene holds it.</summary>
public sealed class CongratEndless(EndlessControl? entry = null) : Component
{
    public void Closed() => Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).Unscaled().OnComplete(() =>
    {
        Node.Hide();
        entry?.handEndless.Show();
    });

    protected override void Build() => Node.Scaled(0).Add(new Frame("endless.title", 560, null, 16,
        Ui.Space(220, 170, Fx.Rays(280), Ui.Icon("map/Endless", 170)),
        Labels.Body("Tutorial92", 460, 28),
        Buttons.Green("ui.ok", Closed)));

    protected override void OnFirstFrame()
    {
        SoundManager.instance.SoundButtonClick();
        Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
    }
}
