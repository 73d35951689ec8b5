namespace Brasko.Game.UI;

/// <summary>A message with up to two answers. A button runs the caller's action and then closes the box.</summary>
public sealed class UIMessageBox : Popup
{
    /// <summary>Its texts are shown as they stand; an answer without a label has no button.</summary>
    public sealed class MsgBoxData
    {
        public string? msg, txtYes, txtNo;
        public Action? chooseYes, chooseNo, chooseClose;
    }

    readonly Caption txtMessage = Labels.Body("", 500, 27, 300).Named("Message");
    ToneButton btnYes = null!, btnNo = null!;
    MsgBoxData request = new();

    /// <param name="closeDestroy">A closed box is destroyed either way.</param>
    public void Init(MsgBoxData msgBoxData, bool closeDestroy = true, int orderInLayer = 0)
    {
        request = msgBoxData;
        Layers.Raise(Node, orderInLayer);
        txtMessage.Text = request.msg ?? "";
        Offer(btnYes, request.txtYes);
        Offer(btnNo, request.txtNo);
    }

    public void OnClose() => Close();

    protected override Node Content() => Panel("ui.notice", width: 620,
        new Column(gap: 0, txtMessage).AtLeast(500, 120),
        new Row(gap: 24,
            btnNo = Buttons.Blue("", () => Answer(request.chooseNo), 220).Named("No"),
            btnYes = Buttons.Green("", () => Answer(request.chooseYes), 220).Named("Yes")));

    protected override void Dismiss() => Answer(request.chooseClose);
    protected override void OnClosed() => UIManager.Instance.Release(UIConstant.UI_Message_Box, Node);

    static void Offer(ToneButton button, string? label) => button.Shown(!string.IsNullOrEmpty(label)).Caption.Text = label ?? "";

    void Answer(Action? choice)
    {
        choice?.Invoke();
        OnClose();
    }
}
