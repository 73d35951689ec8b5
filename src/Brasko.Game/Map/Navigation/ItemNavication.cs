/*
 * Builds a restaurant's card from picture, name and footer, and opens that restaurant on the map
 * when the card is tapped. Build reads the lock state and the current restaurant once to choose
 * surface and footer, while ClickItem reads both again at the tap. ShowBuilding swaps only the two
 * pictures; surface and footer stay as Build chose them. Card and Picture are static, so
 * ScrollNavication can also make a card that stands for no restaurant.
 */
namespace Brasko.Game.Map;

/// <summary>One restaurant's card in the navigation panel. A restaurant still shut stands as a building site.</summary>
public sealed class ItemNavication(Restaurant restaurant) : Component
{
    const float PictureWidth = 166, PictureHeight = 142;
    static readonly Color Dimmed = new(0.55f, 0.55f, 0.62f);

    public Restaurant Restaurant => restaurant;

    /// <summary>The restaurant's building, shown once it is open.</summary>
    public Node Icon { get; } = Picture(StripTheme.Of(restaurant).Building);

    /// <summary>The building site, shown while it is shut: the restaurant to come stands faintly behind its scaffold.</summary>
    public Node Site { get; } = new Node("Site",
        Picture(StripTheme.Of(restaurant).Building).Tinted(Dimmed).Faded(0.45f),
        new Image("map/BuildingSite").Fitted(150, 96).At(0, -22),
        Ui.Icon(Icons.Lock, 58).At(0, 10)).Sized(PictureWidth, PictureHeight);

    /// <summary>
    /// The footer may be null, as on the coming-soon card; the name then stands alone under the
    /// picture.
    /// </summary>
    public static Node Card(string surface, Node picture, Phrase name, Node? footer) => new Image(surface).Sized(190, 236)
        .Holding(picture.At(0, 36), Labels.Body(name, 172, 19, 44).At(0, -54), footer?.At(0, -90));

    public static Image Picture(string sprite) => new Image(sprite).Fitted(PictureWidth, PictureHeight);

    public void ClickItem()
    {
        // A tap on a shut restaurant, or on the one already current, does nothing.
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
        // An open card gives its range of levels, on gold if it is the current one. A shut card
        // sets stars held against stars needed: 40 held of 60 reads 40/60.
        Node card = restaurant.IsUnlocked
            ? Card(restaurant.Id == GameSetting.idRestaurant ? "ui/CardGold" : "ui/Card", picture, restaurant.NameKey,
                Labels.Heading(Phrase.Of("map.levels", restaurant.FirstLevel, restaurant.LastLevel), 18, 168)
                    .Tinted(Palette.Muted))
            : Card("ui/CardGrey", picture, restaurant.NameKey,
                new Amount(Icons.Star, Phrase.Plain($"{GameConstan.GetStar()}/{restaurant.StarsToUnlock}"), 30));
        Node.Sized(card.Size).Add(Buttons.Of(card, ClickItem).Named($"Restaurant{restaurant.Id}"));
    }
}
