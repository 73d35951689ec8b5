namespace Brasko.Game.UI;

/// <summary>Pops its node in when it is shown, and out when it is pressed.</summary>
public sealed class ClosePopup : Component, IPointerHandler
{
    const float Seconds = 0.2f;

    public void closePopup() => PopOut(Node.Hide);
    public void closePopupNoads() => PopOut(Node.Destroy);

    protected override void OnEnable()
    {
        Node.Inert = false;
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    void IPointerHandler.OnPointerDown() => closePopup();

    void PopOut(Action then)
    {
        Node.Inert = true;
        SoundManager.instance.SoundButtonClosed();
        Node.ScaleTo(0, Seconds).Eased(Ease.InBack).Unscaled().OnComplete(then);
    }
}
