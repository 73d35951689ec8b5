namespace Brasko.Game.Map;

/// <summary>
/// A bubble over the level at which the next ingredient arrives. Its picture is in the restaurant's archive, so a covered
/// dish stands in while that is not loaded. It rises above the levels round its own, so it lies in a layer over all of
/// them, and comes and goes with its level's button.
/// </summary>
public sealed class ItemUnlockHandle(Restaurant restaurant, UpgradeItem ingredient, Node level) : Component
{
    readonly Image bubble = new Image().At(0, 72).Scaled(1.2f);
    readonly ItemPicture ingredientItem = new ItemPicture(52, 46).Named("Ingredient").At(0, 9);
    bool isRevealed;

    protected override void Build()
    {
        // Named after its level, as it no longer lies inside that level's button.
        Node.Name = $"{level.Name}Sign";
        Node.IgnoringTaps().At(level.Position).Faded(level.Alpha).Add(bubble.Holding(ingredientItem));
        bubble.MoveYTo(80, 0.9f).Eased(Ease.InOutSine).Yoyo();
        Reveal(DownloadAsset.IsLoaded(restaurant));
    }

    protected override void OnUpdate()
    {
        if (isRevealed != DownloadAsset.IsLoaded(restaurant)) Reveal(!isRevealed);
        Node.Position = level.Position;
        if (Node.Alpha != level.Alpha) Node.Alpha = level.Alpha;
    }

    void Reveal(bool isLoaded)
    {
        isRevealed = isLoaded;
        bubble.Sprite = isLoaded ? "map/NewIngredient" : "map/NewDish";
        ingredientItem.Shown(isLoaded).Show(ItemPicture.LoadImage(restaurant, ingredient.PictureAt(ingredient.Start)));
    }
}
