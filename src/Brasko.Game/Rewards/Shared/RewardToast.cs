namespace Brasko.Game.Rewards;

/// <summary>Announces a claimable task. Left alone it makes way for the next; a tap dismisses the whole queue.</summary>
public abstract class RewardToast(string title, float seconds) : Popup
{
    readonly Caption text = Labels.Body("", 400, 30, height: 130).Named("Text");
    readonly Node stage = Ui.Space(150, 150);
    Frame frame = null!;
    Tween? timer;

    protected override bool KeptWhenClosed => true;
    protected override bool ClosesOnBackdrop => true;
    protected override bool OpensByItself => true;
    protected override Node Place => frame;

    protected abstract void ShowNext();
    protected abstract void ClearQueue();
    protected abstract void ShowRow();

    protected void Announce(Node picture, Phrase phrase)
    {
        stage.DestroyChildren();
        stage.Add(Fx.Glow(240), picture);
        text.Phrase = phrase;
    }

    protected override Node Content() => new Node("Toast",
        Fx.Rays(900),
        frame = PanelWithoutClose(title, 680, new Row(gap: 20, stage, text),
            Buttons.Green("rewards.toast_view", OnClickViewButton).Named("View")),
        Fx.Sparkles(760, 420));

    protected override void OnOpen()
    {
        timer = Node.Hold(seconds).Unscaled().OnComplete(() => GoByItself(then: ShowNext));
        SoundManager.instance.Achievement_Alert();
    }

    protected override void OnHidden() => timer?.Kill();

    protected override void Dismiss()
    {
        ClearQueue();
        Close();
    }

    // The button does not claim: it opens the panel at the row, where the reward is claimed.
    void OnClickViewButton()
    {
        ClearQueue();
        Node.Hide();
        ShowRow();
    }
}
