using System.Globalization;

namespace Brasko.Game.Shop;

/// <summary>The store's prices as the player reads them.</summary>
public static class Prices
{
    public const int StarterPack = 6, StarterPackOnSale = 7;

    public static string Format(string symbol, decimal price) =>
        symbol + price.ToString(price == decimal.Truncate(price) ? "0,0" : "#,##0.00", CultureInfo.InvariantCulture);

    /// <summary>Null while the store is not ready, and for a product that it does not offer.</summary>
    public static string? At(int position) =>
        GameSetting.localPriceArray.ElementAtOrDefault(position) is [_, ..] text ? text : null;

    public static string? Of(string? productId) => At(Array.IndexOf(Catalogue.Ids(), productId));

    /// <summary>A price button reads "Buy" until it has a price to show.</summary>
    public static ToneButton Button(Action buy, float width = 260, float height = 78) =>
        Buttons.Green("ui.buy", buy, width, height).Named("Buy").Spending();

    public static void ShowPrice(this ToneButton button, string? price)
    {
        if (price is not null) button.Caption.Text = price;
    }

    internal static void Read(IStore store)
    {
        GameSetting.localPriceArray = [];
        foreach ((int position, StoreProduct product) in store.Products.Index())
        {
            GameSetting.localPriceArray.Add("");
            if (!product.IsAvailable) continue;

            store.Promote(product.Id);
            GameSetting.IAP_Currency = Currencies.GetCurrencySymbol(product.Currency);
            GameSetting.localPriceArray[position] = Format(GameSetting.IAP_Currency, product.Price);
            string plain = product.Price.ToString(CultureInfo.InvariantCulture);
            if (position == StarterPack) GameSetting.priceStaterPack = plain;
            if (position == StarterPackOnSale) GameSetting.priceOfferStaterPack = plain;
        }
    }
}
