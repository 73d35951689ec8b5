namespace Brasko.Game.Shop;

/// <summary>The look of every popup that hands over hearts.</summary>
public abstract class HeartGiftPopup(int hearts) : Popup
{
    protected int Hearts => hearts;

    protected override Node Content() => Panel("hearts.gift", width: 560,
        HeartPicture.Shining(HeartPicture.Gift(hearts)),
        Buttons.Green("hearts.thanks", Close));
}
