namespace Brasko.Game.Map;

/// <summary>One restaurant's card in the navigation panel. A restaurant still shut stands as a building site.</summary>
public sealed class ItemNavication(Restaurant restaurant) : Component
{
    const float PictureWidth = 166, PictureHeight = 142;

    public Restaurant Restaurant => restaurant;

    /// <summary>The restaurant's building, shown once it is open.</summary>
    public Node Icon { get; } = Picture(StripTheme.Of(restaurant).Building);

    /// <summary>The building site, shown while it is shut.</summary>
    public Node Site { get; } = Picture("map/BuildingSite").Holding(Ui.Icon(Icons.Lock, 58));

    public static Node Card(string surface, Node picture, Phrase name, Node? footer) => new Image(surface).Sized(190, 236)
        .Holding(picture.At(0, 36), Labels.Body(name, 172, 19, 44).At(0, -54), footer?.At(0, -90));

    public static Image Picture(string sprite) => new Image(sprite).Fitted(PictureWidth, PictureHeight);

    public void ClickItem()
    {
        if (restaurant.IsUnlocked && restaurant.Id != GameSetting.idRestaurant) restaurant.OpenOnMap();
    }

    public void ShowBuilding(bool isOpen)
    {
        Icon.SetActive(isOpen);
        Site.SetActive(!isOpen);
    }

    protected override void Build()
    {
        var picture = new Node("Picture", Icon, Site).Sized(PictureWidth, PictureHeight);
        ShowBuilding(restaurant.IsUnlocked);
        Node card = restaurant.IsUnlocked
            ? Card(restaurant.Id == GameSetting.idRestaurant ? "ui/CardGold" : "ui/Card", picture, restaurant.NameKey,
                Labels.Heading(Phrase.Of("map.levels", restaurant.FirstLevel, restaurant.LastLevel), 18, 168)
                    .Tinted(Palette.Muted))
            : Card("ui/CardGrey", picture, restaurant.NameKey,
                new Amount(Icons.Star, Phrase.Plain($"{GameConstan.GetStar()}/{restaurant.StarsToUnlock}"), 30));
        Node.Sized(card.Size).Add(Buttons.Of(card, ClickItem).Named($"Restaurant{restaurant.Id}"));
    }
}
