namespace Brasko.Game.Decoration;

/// <summary>A tap on a bar of the decoration HUD explains it in a bubble, which the next press anywhere puts away.</summary>
public sealed class InforDecorate(Func<Phrase> description, float offsetY) : Component
{
    readonly Caption txtDescription = Labels.Body("", width: 380, size: 21, height: 84);
    Node InfoCurrent = null!;

    protected override void Build() => InfoCurrent = Node.OnTap(Explain).Add(
        new Image("ui/Bubble").Named("Info").Sized(424, 112).At(0, offsetY).IgnoringTaps().Holding(txtDescription).Hidden());

    protected override void OnEnable() => Input.AnyPress += InfoCurrent.Hide;
    protected override void OnDisable() => Input.AnyPress -= InfoCurrent.Hide;

    void Explain()
    {
        txtDescription.Phrase = description();
        InfoCurrent.Shown(true).Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        SoundManager.instance.SoundButtonClick();
    }
}
