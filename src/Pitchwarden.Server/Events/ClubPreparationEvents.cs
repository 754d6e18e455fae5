/*
 * Lets a manager view, start and finish the preparation of the own club. The catalogue of
 * preparations and the costs come from one content property, while the world keeps the running
 * instance and decides what finishing costs. Each request must carry the expected preparation
 * level and concern the caller's own club. Finishing passes the coin balance to the world, and
 * only a positive charge it returns changes the account.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>Club preparation: the own club's instance, starting a preparation and finishing it.</summary>
public sealed class ClubPreparationEvents(BackendServer server) : IRequestFeature
{
    public const string PropertyName = "ClubPreparation";
    /// <summary>
    /// The one level a request may name; any other value is refused.
    /// </summary>
    private const long ClubPreparationLevel = 2;

    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getClubPreparationInstance", GetClubPreparationInstance);
        registry.Event("startClubPreparationInstance", StartClubPreparationInstance);
        registry.Event("finishClubPreparationInstance", FinishClubPreparationInstance);
    }

    private void GetClubPreparationInstance(RequestContext ctx)
    {
        var clubId = OwnClub(ctx);
        ctx.ScriptData.Set("clubPreparationInstance", World.ClubPreparation(clubId, FirstPreparationId(), ctx.NowMs));
    }

    private void StartClubPreparationInstance(RequestContext ctx)
    {
        var clubId = OwnClub(ctx);
        var preparationId = ctx.String("preparationId", 64);
        var preparation = Catalogue().FirstOrDefault(p => p.GetString("preparationId") == preparationId)
            ?? throw BackendException.Error($"Unknown club preparation '{preparationId}'");
        var settings = Settings();
        // A missing duration counts as zero, and a negative one is raised to zero in the call
        // below.
        var duration = preparation.GetLong("duration") ?? 0;
        var instance = World.StartClubPreparation(clubId, preparationId, Math.Max(0, duration),
            (int)(settings.GetLong("prematureFinishCost") ?? 0), (int)(settings.GetLong("maxSlotCount") ?? 0), FirstPreparationId(), ctx.NowMs);
        ctx.ScriptData.Set("clubPreparationInstance", instance);
    }

    private void FinishClubPreparationInstance(RequestContext ctx)
    {
        // The attribute is read under exactly this spelling, so requests have to use it.
        var instanceId = ctx.Id("clubPreperationInstanceId");
        var usePremium = ctx.Long("usePremium");
        if (usePremium < 0) throw BackendException.Error("The attribute 'usePremium' must not be negative");
        Level(ctx);
        var userId = ctx.RequireUserId();
        // The request names no club here, only an instance, so the club is found through the
        // caller.
        var clubId = OwnClubId(userId);
        // Read before finishing, because the held instance tells which preparation's effects have
        // to be handed over.
        var held = World.ClubPreparation(clubId, FirstPreparationId(), ctx.NowMs);
        var preparationId = held.GetString("preparationId");
        var amounts = new Dictionary<string, long>();
        var preparation = Catalogue().FirstOrDefault(p => p.GetString("preparationId") == preparationId);
        if (preparation?.GetGSData("properties") is { } properties)
            foreach (var effect in properties.Keys)
                if (Array.IndexOf(Pitchwarden.Server.World.World.PreparationEffects, effect) >= 0 && properties.GetLong(effect) is { } amount)
                    amounts[effect] = amount;
        var account = ctx.RequireAccount();
        var balance = account.GetLong("currency2") ?? 0;
        // The world receives the balance and returns the charge; taking the coins is left to this
        // method. With 40 coins and a charge of 15, 25 are saved; with a charge of 0 the account
        // is neither saved nor pushed.
        var (instance, charge) = World.FinishClubPreparation(clubId, instanceId, usePremium, balance, amounts, FirstPreparationId(), ctx.NowMs);
        if (charge > 0)
        {
            account.Set("currency2", balance - charge);
            server.Accounts.Save(userId, account);
            AccountRecord.PushUpdated(ctx, userId, account);
        }
        ctx.ScriptData.Set("clubPreparationInstance", instance);
    }

    // ---- attributes and content ----

    private string OwnClub(RequestContext ctx)
    {
        // Returns the id only once it matches the caller's club, so callers can use it without a
        // further check.
        var clubId = ctx.Id("clubId");
        Level(ctx);
        if (clubId != OwnClubId(ctx.RequireUserId())) throw BackendException.Error("Club preparations are kept for your own club only");
        return clubId;
    }

    private static void Level(RequestContext ctx)
    {
        if (ctx.Long("clubPreparationLevel") != ClubPreparationLevel) throw BackendException.Error($"The attribute 'clubPreparationLevel' must be {ClubPreparationLevel}");
    }

    private string OwnClubId(string userId) =>
        World.ClubIdOfManager(userId) ?? throw BackendException.Error("You have no club");

    private GSData Settings() => server.Content.Property(PropertyName) ?? throw BackendException.Error("The server has no club preparations");

    /// <summary>
    /// A property without "data" gives an empty catalogue, whereas a missing property is an error.
    /// </summary>
    private List<GSData> Catalogue() => Settings().GetGSDataList("data") ?? new List<GSData>();

    /// <summary>
    /// The first entry in the content's order, handed to the world with each request, so reordering
    /// the catalogue changes it. With an empty catalogue none of the three requests succeeds.
    /// </summary>
    private string FirstPreparationId() =>
        Catalogue().FirstOrDefault()?.GetString("preparationId") ?? throw BackendException.Error("The server has no club preparations");
}
