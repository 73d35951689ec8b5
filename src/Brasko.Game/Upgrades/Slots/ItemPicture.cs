namespace Brasko.Game.Upgrades;

/// <summary>An item fitted into a box: alone, or as a fan of several pans or plates.</summary>
public sealed class ItemPicture : Node
{
    // Even a small sprite is enlarged no further, or it would blur.
    const float MostZoom = 1.5f;

    public ItemPicture(float width, float height) : base("Picture") => (Size, IgnoresTaps) = (new Vector2(width, height), true);

    /// <summary>How many of the item it shows.</summary>
    public int Copies { get; private set; }

    /// <summary>A restaurant whose archive is not loaded has no pictures; its upgrades can be bought all the same.</summary>
    public static Sprite? LoadImage(Restaurant restaurant, string? name) =>
        name is not null && Assets.IsMounted(restaurant.Bank) ? Assets.Sprite($"{restaurant.Bank}/{name}") : null;

    public void Show(Restaurant restaurant, UpgradeItem item, int value) =>
        Show(LoadImage(restaurant, item.PictureAt(value)), item.Copies(value), LoadImage(restaurant, item.Tray));

    public void Show(Sprite? sprite, int copies = 1, Sprite? tray = null)
    {
        DestroyChildren();
        Copies = sprite is null ? 0 : copies;
        if (tray is not null) Add(new Image(tray).Fitted(Width, Height));
        if (sprite is null) return;

        Vector2 room = copies > 1 || tray is not null ? Size * new Vector2(0.76f, 0.7f) : Size;
        Vector2 size = sprite.Size * Math.Min(MostZoom, Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
        Vector2 spread = Vector2.Min(Size - size, size * 0.42f * (copies - 1));
        for (int i = 0; i < copies; i++)
        {
            float along = copies > 1 ? i / (copies - 1f) - 0.5f : 0;
            Add(new Image(sprite).Sized(size).At(along * spread.X, -along * spread.Y));
        }
    }
}
