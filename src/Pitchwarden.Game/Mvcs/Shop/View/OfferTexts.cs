using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The price texts of an offer: the discount, the store's price and the price before the discount.</summary>
public static class OfferTexts
{
    /// <summary>"-30%": the discount with thousands separators, halves away from zero.</summary>
    public static string Discount(double discount) =>
        string.Format(CultureInfo.CurrentCulture, "-{0}%", Math.Round(discount, MidpointRounding.AwayFromZero).ToString("N0", CultureInfo.CurrentCulture));

    /// <summary>The store's price and its currency code: "6.99 EUR".</summary>
    public static string Price(StoreProduct entry) => entry.LocalizedPrice.ToString(CultureInfo.CurrentCulture) + " " + entry.IsoCurrencyCode;

    /// <summary>
    /// The price before the discount, to 2 decimals with halves to even and no trailing zeros ("10", "9.99"),
    /// with the currency code; none for a discount of 100 or more, where it would divide by zero or turn negative.
    /// </summary>
    public static string? OriginalPrice(StoreProduct entry, double discount)
    {
        if (discount >= 100 || double.IsNaN(discount)) return null;
        var original = Math.Round((double)entry.LocalizedPrice / (1 - discount / 100), 2, MidpointRounding.ToEven);
        return original.ToString(CultureInfo.CurrentCulture) + " " + entry.IsoCurrencyCode;
    }

    public static string HeadlineKey(ProductVO offer) => "special_offer_" + offer.shortCode;

    /// <summary>The line through the old price, as long as its text (the label's pivot is on its left).</summary>
    public static void FitStrike(UiLabel? label)
    {
        if (label?.GameObject.Find("Strike")?.GetComponent<UiSprite>() is not { } strike) return;
        var width = label.PrintedSize.X + 8;
        strike.Size = new Vector2(width, 2);
        strike.Transform.LocalPosition = new Vector2(width / 2 - 4, 0);
    }
}
