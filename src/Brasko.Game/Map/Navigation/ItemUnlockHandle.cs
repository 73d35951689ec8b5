namespace Brasko.Game.Map;

/// <summary>
/// A bubble over the level at which the next ingredient arrives. Its picture is in the restaurant's archive, so a covered
/// dish stands in while that is not loaded.
/// </summary>
public sealed class ItemUnlockHandle(Restaurant restaurant, UpgradeItem ingredient) : Component
{
    readonly Image bubble = new Image().At(0, 72).Scaled(1.2f);
    readonly ItemPicture ingredientItem = new ItemPicture(52, 46).Named("Ingredient").At(0, 9);
    bool isRevealed;

    protected override void Build()
    {
        Node.IgnoringTaps().Add(bubble.Holding(ingredientItem)).MoveYTo(80, 0.9f).Eased(Ease.InOutSine).Yoyo();
        Reveal(DownloadAsset.IsLoaded(restaurant));
    }

    protected override void OnUpdate()
    {
        if (isRevealed != DownloadAsset.IsLoaded(restaurant)) Reveal(!isRevealed);
    }

    void Reveal(bool isLoaded)
    {
        isRevealed = isLoaded;
        bubble.Sprite = isLoaded ? "map/NewIngredient" : "map/NewDish";
        ingredientItem.Shown(isLoaded).Show(ItemPicture.LoadImage(restaurant, ingredient.PictureAt(ingredient.Start)));
    }
}
