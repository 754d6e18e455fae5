/*
 * Keeps the product catalogue and picks the special offer to show. Products sit in a list for
 * order and in a dictionary for lookup, both written only by Register, so everyone asking for a
 * short code shares one instance. GetSpecialOfferIfAvailable checks club and tutorial first, then
 * runs the offers through IsSpecialOfferValid, which combines sale state, buy conditions and the
 * time window. Offer pictures are read from the data folder under names built from the short code.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Impl;

/// <summary>
/// The catalogue in the order products were first registered (placeholders too). An offer shows when it is for
/// sale, not held back, not bought, all its conditions hold and it is in its window: by its triggers until first
/// seen, then for its valid duration.
/// </summary>
public class ProductModel : IProductModel
{
    [Inject] public IModel<TutorialSequenceVO> tutorialSequenceModel { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public SetProductFirstSeenSignal setProductFirstSeenSignal { get; set; } = null!;
    [Inject] public ISpecialOfferTriggerModel specialOfferTriggerModel { get; set; } = null!;
    [Inject] public IPurchaseModel purchaseModel { get; set; } = null!;

    private readonly List<ProductVO> _products = new();
    private readonly Dictionary<string, ProductVO> _byShortCode = new(StringComparer.Ordinal);
    /// <summary>
    /// A condition without an entry here never holds, so a new kind of condition blocks its offers
    /// until a validator is registered.
    /// </summary>
    private readonly Dictionary<SpecialOfferBuyCondition, Func<object?, bool>> _validators = new();

    public ProductModel()
    {
        _validators[SpecialOfferBuyCondition.payingUser] = PayingUserHolds;
        _validators[SpecialOfferBuyCondition.numberOfPurchases] = NumberOfPurchasesHolds;
    }

    public ProductVO? GetProductByShortCode(string? shortCode)
    {
        // An unknown code yields a registered placeholder, not null, so history entries can be
        // stored on a product before its details are known.
        if (string.IsNullOrEmpty(shortCode)) return null;
        if (_byShortCode.TryGetValue(shortCode, out var held)) return held;
        var product = new ProductVO { shortCode = shortCode };
        Register(product);
        return product;
    }

    /// <summary>
    /// Returns the live list: copy it before waiting for a callback or registering products while
    /// walking it, as LoadStoreProductsCommand does.
    /// </summary>
    public List<ProductVO> GetAllProducts() => _products;

    public void Add(ProductVO? product)
    {
        // The first instance registered for a code stays; a later one with the same code is
        // dropped, not merged, so references already handed out remain the catalogue's own.
        if (product?.shortCode is not { Length: > 0 } code || _byShortCode.ContainsKey(code)) return;
        Register(product);
    }

    public void Add(List<ProductVO?>? products)
    {
        if (products == null) return;
        foreach (var p in products) Add(p);
    }

    /// <summary>
    /// Callers make sure the code is present and not yet held; a second call for the same code
    /// would leave two products in the list but one in the dictionary.
    /// </summary>
    private void Register(ProductVO product)
    {
        _byShortCode[product.shortCode!] = product;
        _products.Add(product);
    }

    /// <summary>
    /// Short code "offer1" with index home gives "offer1_home"; the same string serves as download
    /// path and as file name.
    /// </summary>
    public string GetSpecialOfferImagePath(ProductVO? product, SpecialOfferImageIndex index) =>
        product == null || !IsSafeFileName(product.shortCode) ? "" : product.shortCode + "_" + index;

    /// <summary>Short codes become file names in the data folder: letters, digits, "_", "-" and "." only, never "..".</summary>
    public static bool IsSafeFileName(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains("..", StringComparison.Ordinal)
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    /// <summary>
    /// Null stands for no usable name, no file, no readable PNG header or a failed read alike;
    /// LoadProductImagesCommand takes it as a reason to fetch a picture again.
    /// </summary>
    public SpecialOfferImage? GetSpecialOfferImage(ProductVO? product, SpecialOfferImageIndex index)
    {
        var name = GetSpecialOfferImagePath(product, index);
        if (name.Length == 0) return null;
        var path = Path.Combine(DataFolder.PersistentDataPath, name);
        if (!File.Exists(path)) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            return PngHeader.TryRead(bytes, out var w, out var h) ? new SpecialOfferImage(path, w, h, File.GetLastWriteTimeUtc(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception("Cannot read special offer image " + path, e);
            return null;
        }
    }

    public List<ProductVO> GetAllSpecialOfferProducts() => _products.Where(p => p.isSpecialOffer).ToList();

    public ProductVO? GetSpecialOfferIfAvailable()
    {
        // A club that has no name yet counts as no club, so no offer shows before it is named.
        if (!clubModel.HasMyClub || string.IsNullOrEmpty(clubModel.MyClub.name)) return null;
        if (!TutorialAllowsOffers()) return null;
        // With several valid offers, the one registered first wins.
        return GetAllSpecialOfferProducts().FirstOrDefault(IsSpecialOfferValid);
    }

    /// <summary>Offers wait until the manager is past the tutorial's first sequence.</summary>
    private bool TutorialAllowsOffers() =>
        Tutorial.Model.Impl.TutorialProgress.IsPastFirstSequence(tutorialModel.tutorialInstance, tutorialSequenceModel.GetAll());

    /// <summary>
    /// Only dispatches; the time itself is left to the signal's handler.
    /// </summary>
    public void SetFirstSeenAt(ProductVO product) => setProductFirstSeenSignal.Dispatch(product);

    public bool IsSpecialOfferValid(ProductVO product)
    {
        if (!product.isSpecialOffer || !product.isForSale) return false;
        var meta = product.specialOfferMeta;
        if (meta.isWaitingToBeProcessed || meta.wasPurchased) return false;
        // The single & evaluates both sides, so the window is checked even when a condition has
        // already failed.
        return ConditionsHold(meta) & IsSpecialOfferInWindow(meta, GameTimer.Now);
    }

    /// <summary>Every condition is checked, none skipped; an empty set holds.</summary>
    public bool ConditionsHold(SpecialOfferMetaData meta)
    {
        var all = true;
        // The validator call stands to the right of &=, which does not short-circuit, so a failed
        // condition does not stop the later ones from running.
        foreach (var (condition, value) in meta.conditions)
            all &= _validators.TryGetValue(condition, out var validator) && validator(value);
        return all;
    }

    /// <summary>
    /// The end is exclusive: first seen at 1000 with a duration of 500, an offer is valid at 1499
    /// and over at 1500. Once seen, its triggers no longer matter.
    /// </summary>
    public bool IsSpecialOfferInWindow(SpecialOfferMetaData meta, long now) =>
        meta.wasSeen ? now < meta.firstSeenAt!.Value + meta.validDuration : specialOfferTriggerModel.AreTriggersValid(meta.triggers);

    /// <summary>
    /// Condition values arrive untyped, so they are compared by way of text; the invariant culture
    /// keeps numbers independent of the device's language.
    /// </summary>
    private static string? TextOf(object? value) => value switch
    {
        null => null,
        bool b => b ? "True" : "False",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    /// <summary>
    /// With no player loaded the manager counts as not paying, so a wanted "False" holds; text that
    /// is no boolean fails.
    /// </summary>
    private bool PayingUserHolds(object? value) =>
        bool.TryParse(TextOf(value), out var wanted) && wanted == (playerModel.MyPlayer?.isPayingUser ?? false);

    /// <summary>
    /// The count must match exactly: a wanted 1 fails with no purchases and again with two. Unlike
    /// the paying check, this one fails without a player.
    /// </summary>
    private bool NumberOfPurchasesHolds(object? value) =>
        int.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var wanted)
        && playerModel.MyPlayer is { } player && wanted == purchaseModel.GetPurchasesByPlayer(player).Count;
}
