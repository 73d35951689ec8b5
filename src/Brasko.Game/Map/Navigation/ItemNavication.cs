namespace Brasko.Game.Map;

/// <summary>One restaurant's card in the navigation panel.</summary>
public sealed class ItemNavication(Restaurant restaurant) : Component
{
    static readonly Color Dimmed = new(0.55f, 0.55f, 0.62f);

    public static Node Card(string surface, Image picture, Phrase name, Node? footer) => new Image(surface).Sized(190, 236)
        .Holding(picture.Fitted(166, 142).At(0, 36), Labels.Body(name, 172, 19, 44).At(0, -54), footer?.At(0, -90));

    public void ClickItem()
    {
        if (restaurant.IsUnlocked && restaurant.Id != GameSetting.idRestaurant) restaurant.OpenOnMap();
    }

    protected override void Build()
    {
        var picture = new Image(StripTheme.Of(restaurant).Building);
        Node card = restaurant.IsUnlocked
            ? Card(restaurant.Id == GameSetting.idRestaurant ? "ui/CardGold" : "ui/Card", picture, restaurant.NameKey,
                Labels.Heading(Phrase.Of("map.levels", restaurant.FirstLevel, restaurant.LastLevel), 18, 168)
                    .Tinted(Palette.Muted))
            : Card("ui/CardGrey", picture.Tinted(Dimmed).Holding(Ui.Icon(Icons.Lock, 58)), restaurant.NameKey,
                new Amount(Icons.Star, Phrase.Plain($"{GameConstan.GetStar()}/{restaurant.StarsToUnlock}"), 30));
        Node.Sized(card.Size).Add(Buttons.Of(card, ClickItem).Named($"Restaurant{restaurant.Id}"));
    }
}
