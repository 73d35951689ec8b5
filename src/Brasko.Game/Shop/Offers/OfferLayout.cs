namespace Brasko.Game.Shop;

/// <summary>The pieces that the offer popups share.</summary>
static class OfferLayout
{
    /// <summary>A picture in the limelight.</summary>
    public static Node Showcase(Sprite? picture, float size, params IEnumerable<Node?> extras) =>
        Ui.Space(size, size * 0.9f, [Fx.Rays(size * 1.15f), Ui.Icon(picture, size), Fx.Sparkles(size, size * 0.8f), .. extras]);

    /// <summary>A card for each good, reading "x3"; infinite hearts read as whole hours.</summary>
    public static Grid Contents(ModelReward goods, int columns, float size)
    {
        RewardCard[] cards = [.. Goods.Cards(goods, size)];
        foreach (RewardCard card in cards)
        {
            bool isHearts = card.Icon.Sprite == (Sprite?)Icons.HeartInfinite;
            card.Caption.Text = isHearts ? $"{goods.infiniteHeart / 3600}h" : $"x{card.Caption.Text}";
        }
        return new Grid(columns, gap: 6, cards);
    }

    public static Frame Purple(this Frame frame) => frame.Set(_ => frame.Ribbon.Sprite = "ui/RibbonPurple");

    /// <summary>An offer that was made over a result screen leads on to the map.</summary>
    public static void LeaveResultScreen()
    {
        if (GameWin.intance is { IsRunning: true }) GameManage.instance?.Great();
        else if (GameLost.intance is { IsRunning: true } lost) lost.BackMap();
    }
}
