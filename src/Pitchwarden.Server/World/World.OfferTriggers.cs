using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>The moments of a manager's game that open special offers: a move between leagues, a store purchase.</summary>
public sealed partial class World
{
    public const int MaxOfferTriggers = 500;

    private DocumentCollection OfferTriggers { get; }

    public void RecordOfferTrigger(string userId, string trigger, long atMs, GSData data) =>
        OfferTriggers.Put(ObjectIds.New(Utc(atMs)), new GSData().Set("userId", userId).Set("trigger", trigger).Set("when", atMs).Set("data", data));

    /// <summary>The manager's trigger events as the client reads them, oldest first.</summary>
    public List<GSData> OfferTriggersOf(string userId) =>
        OfferTriggers.Find("userId", userId, MaxOfferTriggers)
            .OrderBy(t => t.Doc.GetLong("when") ?? 0)
            .Select(t => new GSData().Set("_id", ObjectIds.Ref(t.Id)).Set("trigger", t.Doc.GetString("trigger"))
                .Set("when", t.Doc.GetLong("when") ?? 0).Set("data", t.Doc.GetGSData("data") ?? new GSData()))
            .ToList();
}
