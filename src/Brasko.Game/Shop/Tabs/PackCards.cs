/*
 * Builds the shop's gem pack and bundle cards as plain nodes; it keeps no state of its own beyond
 * two fixed tables. A card number picks the picture, the title, the catalogue entry and the
 * purchase button together, always as number - 1 where a list is read, so the lists must stay in
 * the same order. GemPack and SmallGemPack lay out their own cards, while Bundle fills the shared
 * Tall frame and hangs a Saving banner on it. Amounts come from Catalogue, where whisk is the gem
 * count.
 */
namespace Brasko.Game.Shop;

/// <summary>The cards on which gem packs and bundles are sold. Packs are numbered from 1.</summary>
public static class PackCards
{
    /// <summary>
    /// Runs parallel to Catalogue.GemPacks: entry 0 is pack 1 in both. Out of step, a card would
    /// show one pack's gems above another's purchase button.
    /// </summary>
    public static readonly IAPType[] GemButtons =
    [
        IAPType.IAP_25_GEMS, IAPType.IAP_45_GEMS, IAPType.IAP_100_GEMS,
        IAPType.IAP_GEM_PACK1, IAPType.IAP_GEM_PACK2, IAPType.IAP_GEM_PACK3,
    ];

    /// <summary>
    /// One entry for each bundle, 1 to 4. The saving is a fixed figure, not worked out from prices,
    /// so it has to be kept in step with the catalogue by hand.
    /// </summary>
    static readonly (string Skin, int Saving)[] bundles = [("Mint", 20), ("Azure", 30), ("Peach", 40), ("Honey", 20)];

    /// <summary>
    /// Takes 1 to 6; another number falls outside GemButtons and throws. Packs 4 to 6 get the honey
    /// card.
    /// </summary>
    public static Node GemPack(int number) => new Image($"shop/Card{(number > 3 ? "Honey" : "Lilac")}").Sized(356, 212).Holding(
        Fx.Glow(200).At(-78, 4),
        Ui.Icon($"shop/Pack{number}", 184).At(-78, 4),
        Labels.Heading($"shop.pack{number}", 21, 146).At(90, 66),
        new Amount(Icons.Gem, Gems(number), 42).At(88, 18),
        new IAPItem(GemButtons[number - 1], 148).Node.At(90, -50));

    public static Node SmallGemPack(int number) => new Image("shop/CardLilac").Sized(244, 112).Holding(
        Ui.Icon($"shop/Pack{number}", 96).At(-64, 4),
        Labels.Title(Gems(number), 24, 120).At(50, 33),
        new IAPItem(GemButtons[number - 1], 124, 62).Node.At(50, -14));

    public static Node Bundle(int number)
    {
        // Bundle 3, for example, reads entry 2: the Peach skin, 40 percent and IAP_BUNDLES_1 + 2.
        // The sum relies on the bundle members of IAPType having consecutive values.
        ModelReward goods = Catalogue.Bundles[number - 1].Goods();
        return Tall($"shop/Card{bundles[number - 1].Skin}", $"shop.bundle{number}", $"shop/Bundle{number}",
            new Column(gap: 4, new Amount(Icons.Gem, Plus(goods.whisk), 44), number > 2 ? AllBoosts(goods) : Extras(goods)),
            new IAPItem(IAPType.IAP_BUNDLES_1 + number - 1).Node).Holding(Saving(bundles[number - 1].Saving, 160).At(0, 16));
    }

    public static Image Tall(Sprite? skin, Phrase title, Sprite? picture, Node goods, Node button) =>
        new Image(skin).Sized(202, 434).Holding(
            Labels.Title(title, 23, 176).At(0, 188),
            Fx.Glow(190).At(0, 98),
            Ui.Icon(picture, 168).At(0, 96),
            goods.At(0, -68),
            button.At(0, -168));

    /// <summary>A red banner that reads "Save 20%".</summary>
    public static Image Saving(int percent, float width) => new Image("shop/Tag").Sized(width, 40).IgnoringTaps()
        .Holding(Labels.Title(Phrase.From(() => $"{LocalizationText.GetText("ui_18")} {percent}%"), 19, width - 30).At(0, 1));

    static Phrase Plus(int amount) => Phrase.Plain($"+{amount}");
    static Phrase Gems(int number) => Plus(Catalogue.GemPacks[number - 1].Goods().whisk);

    static Grid Extras(ModelReward goods)
    {
        // The gems already head the card, so they are subtracted here to keep them from being
        // listed twice. The array matters: the captions changed below belong to the very nodes
        // that go into the grid.
        Amount[] extras = [.. Goods.Amounts(goods.Plus(new() { whisk = goods.whisk }, times: -1), 36)];
        foreach (Amount extra in extras) extra.Caption.Text = $"+{extra.Caption.Text}";
        return new(columns: 2, gap: 4, extras.Select(extra => extra.Padded(5, 0)));
    }

    // The big bundles hold as many of each boost as they hold lollipops.
    static Column AllBoosts(ModelReward goods) => new(gap: 2,
        new Row(gap: -4, Goods.Amounts(new(0, 0, 1, 1, 1, 1, 1, 1, 0)).Select(boost => Ui.Icon(boost.Icon.Sprite, 33))),
        Labels.Heading(Phrase.From(() => $"{LocalizationText.GetText("ui_232")} X{goods.boostCake}"), 20, 180),
        goods.tickets > 0 ? new Amount(Icons.Ticket, Plus(goods.tickets), 28) : null);
}
