namespace Brasko.Game.Shop;

/// <summary>Tells the player of a selling screen that a purchase is under way, or came to nothing.</summary>
public sealed class PurchaseStatus : Component
{
    public Node loadingObject { get; } = new LoadingIAP().Node.Hidden();
    public Node popupErrorIAP { get; } = new ErrorIAP().Node.Hidden();

    /// <summary>That of the shop or of a membership popup, while one is open.</summary>
    public static PurchaseStatus? Showing => Scenes.FindAll<PurchaseStatus>().LastOrDefault(status => status.IsRunning);

    public void Fail()
    {
        loadingObject.Hide();
        popupErrorIAP.Show();
    }

    protected override void Build() => Node.Add(loadingObject, popupErrorIAP);
    protected override void OnDisable() => loadingObject.Hide();
}
