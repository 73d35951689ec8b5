namespace Brasko.Game.Shop;

public static class Currencies
{
    static readonly Dictionary<string, string> symbols = ConfigFile.Load<Dictionary<string, string>>("currencies");

    /// <summary>An ISO code without a symbol stands for itself.</summary>
    public static string GetCurrencySymbol(string code) => symbols.GetValueOrDefault(code, code);
}
