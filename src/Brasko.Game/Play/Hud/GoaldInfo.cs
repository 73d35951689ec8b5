namespace Brasko.Game.Play;

/// <summary>A tap on an item of the top bar says what it means, and another tap puts the words away.</summary>
public sealed class GoaldInfo(string textKey) : Component, IPointerHandler
{
    readonly Node InfoCurrent = Ui.Surface("ui/Bubble", 230, Labels.Body(textKey, 196, 20, 60))
        .Named("Info").IgnoringTaps().Pivoted(Anchors.Top).At(Anchors.Bottom, 0, -6).With(new animationInforGoal());

    void IPointerHandler.OnPointerDown()
    {
        bool wasShown = InfoCurrent.Active;
        foreach (GoaldInfo item in Scenes.FindAll<GoaldInfo>().ToArray()) item.InfoCurrent.Hide();
        InfoCurrent.SetActive(!wasShown);
        SoundManager.instance.SoundButtonClick();
    }

    protected override void Build() => Node.Add(InfoCurrent.Hidden());

    protected override void OnEnable() => InfoCurrent.Hide();
}
