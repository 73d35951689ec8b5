namespace Brasko.Game.UI;

/// <summary>Makes the shared popups and remembers the first live one of each name, so that it can be closed by name.</summary>
public sealed class UIManager : SingletonPersistent<UIManager>
{
    readonly Dictionary<string, Node> uiPool = [];

    public void AddUIPopupPool(string name, Node ui)
    {
        if (Registered(name) is null) uiPool[name] = ui;
    }

    /// <summary>Destroys the popup of that name or, when there is none, the one that is given.</summary>
    public void DeleteUIPopupPool(string uiName, Node? obj = null)
    {
        (Registered(uiName) ?? obj)?.Destroy();
        uiPool.Remove(uiName);
    }

    /// <summary>For a popup that closes itself: it goes, and an earlier one that holds the name stays.</summary>
    public void Release(string uiName, Node popup)
    {
        if (Registered(uiName) == popup) uiPool.Remove(uiName);
        popup.Destroy();
    }

    public void ClearAllUIPopup()
    {
        foreach (Node popup in uiPool.Values) popup.IfAlive()?.Destroy();
        uiPool.Clear();
    }

    public UIEffectHandle CreateGiftBox(Node parent, Vector2 position = default) =>
        Create(UIConstant.UI_Effect_Handle, parent, new UIEffectHandle(), position);

    /// <summary>Grants the reward at once and shows it in a gift box, which goes when the player has claimed it.</summary>
    public UIEffectHandle CreateGiftBoxAutoDestroy(
        Node parent, ModelReward modelReward, int orderInLayer = 0, Action? onClaim = null, Action? onInit = null,
        bool autoOpening = false, Vector2 position = default)
    {
        UIEffectHandle box = CreateGiftBox(parent, position);
        box.callBackClaim = () =>
        {
            Release(UIConstant.UI_Effect_Handle, box.Node);
            onClaim?.Invoke();
        };
        box.OnStartEffect(modelReward, orderInLayer, onInit, autoOpening);
        return box;
    }

    public EmailController CreateUIEmailBox(Node parent) => Create(UIConstant.UI_Email, parent, new EmailController());

    /// <summary>The caller fills it with <see cref="UIMessageBox.Init"/>.</summary>
    public UIMessageBox CreateUIMsgBox(Node parent) => Create(UIConstant.UI_Message_Box, parent, new UIMessageBox());

    public UILoginController CreateUILogin(Node parent, int orderInLayer = 0, Action? callBack = null)
    {
        var login = new UILoginController();
        login.Init(orderInLayer, callBack);
        return Create(UIConstant.UI_Login, parent, login);
    }

    /// <param name="callBack">Runs when the spinner gives up.</param>
    public UILoadingIndicator CreateLoadIndicator(Node parent, int orderInLayer = 0, Action? callBack = null)
    {
        var spinner = new UILoadingIndicator();
        spinner.Init(orderInLayer, () =>
        {
            Release(UIConstant.UI_Load_Indicator, spinner.Node);
            callBack?.Invoke();
        });
        return Create(UIConstant.UI_Load_Indicator, parent, spinner);
    }

    public void HideLoadIndicator(Node? obj = null) => DeleteUIPopupPool(UIConstant.UI_Load_Indicator, obj);

    Node? Registered(string name) => uiPool.GetValueOrDefault(name).IfAlive();

    T Create<T>(string name, Node parent, T popup, Vector2 position = default) where T : Component
    {
        AddUIPopupPool(name, parent.Add(popup.Node.At(position)));
        return popup;
    }
}
