namespace Brasko.Game.Map;

/// <summary>Marks the newest restaurant until the player has tapped the mark or has got there.</summary>
public sealed class NewRestaurant : Component
{
    public const string keyNewRes = "NewRestaurant221";

    public void ClickButton()
    {
        DataSyncUtils.SetInt(keyNewRes, 1);
        Node.Hide();
    }

    protected override void Build() => Node.Sized(80, 80).OnTap(ClickButton).Add(Ui.Seal("ui.new", 90));

    protected override void OnFirstFrame() =>
        Node.SetActive(!Prefs.HasKey(keyNewRes) && GameConstan.GetLevelOpen() < Restaurant.IceCream.FirstLevel);
}
