namespace Brasko.Services;

/// <param name="Currency">An ISO code.</param>
public sealed record StoreProduct(string Id, ProductType Type, bool IsAvailable, decimal Price, string Currency, string Title);
