namespace Pitchwarden.Platform.Services;

/// <summary>The store's entry for one product: whether it is for sale now and its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, bool AvailableToPurchase, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);
