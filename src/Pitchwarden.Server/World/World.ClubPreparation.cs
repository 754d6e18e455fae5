using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.World;

/// <summary>
/// Club preparations: one instance per club, stored in the record format the client reads, so a match snapshot can
/// be frozen from it as it is. Effects always go out as records with their stamp, never as bare numbers, so every
/// client decays a snapshot's effects alike.
/// </summary>
public sealed partial class World
{
    public const int TooManyInstances = 1101;
    public const int PreparationStillActive = 6002;
    public const int InsufficientCredit2 = 9002;

    public const float StartEffectValue = 40;
    public const long FallOffInterval = 3600000;
    public const float FallOffValue = 2;
    public const float MaxEffectValue = 100;
    private const long DayMs = 86400000;

    /// <summary>The effects in their order, as the client spells them.</summary>
    public static readonly string[] PreparationEffects = ["endurance", "shortPassing", "longPassing", "ballPosession", "powerPlay", "pressing", "blockDefense"];

    /// <summary>The club's instance; a club that never prepared gets its first one, finished, with every effect at the start.</summary>
    public GSData ClubPreparation(string clubId, string firstPreparationId, long nowMs) =>
        Op(() => Out(PreparationDoc(clubId, firstPreparationId, nowMs))!);

    /// <summary>Starts a preparation; the caller has checked that it exists in the catalogue.</summary>
    public GSData StartClubPreparation(string clubId, string preparationId, long durationMs, int price, int maxSlotCount, string firstPreparationId, long nowMs) =>
        Op(() =>
        {
            var doc = PreparationDoc(clubId, firstPreparationId, nowMs);
            if (doc.GetBoolean("isFinished") != true) throw BackendException.Error("A club preparation is running already", TooManyInstances);
            var used = (int)(doc.GetLong("slotCount") ?? 0);
            if (used >= maxSlotCount) throw BackendException.Error("Every preparation slot is used until the next match", LimitReached);
            doc.Set("_id", Store.ObjectIds.Ref(Draw("clubPreparation").NewId(Utc(nowMs))))
                .Set("preparationId", preparationId)
                .Set("slotCount", (long)used + 1)
                .Set("startTime", nowMs)
                .Set("endTime", nowMs + durationMs)
                .Set("isFinished", false)
                .Set("prematureFinishCost", (long)price);
            Preparations.Put(clubId, doc);
            return Out(doc)!;
        });

    /// <summary>
    /// Finishes the club's running instance: free at or after its end, before it for exactly its price. Returns the
    /// instance and the premium currency to charge; the caller charges it in the same request.
    /// </summary>
    public (GSData Instance, long Charge) FinishClubPreparation(string clubId, string instanceId, long usePremium, long balance,
        IReadOnlyDictionary<string, long> amounts, string firstPreparationId, long nowMs) =>
        Op(() =>
        {
            var doc = PreparationDoc(clubId, firstPreparationId, nowMs);
            if (Id(doc, "_id") != instanceId || doc.GetBoolean("isFinished") != false)
                throw BackendException.Error("No such running club preparation of your club");
            long charge = 0;
            if (nowMs < (doc.GetLong("endTime") ?? 0))
            {
                if (usePremium == 0) throw BackendException.Error("The club preparation is still running", PreparationStillActive);
                var price = doc.GetLong("prematureFinishCost") ?? 0;
                if (usePremium != price) throw BackendException.Error("The premature finish costs " + price);
                if (balance < price) throw BackendException.Error("Not enough premium currency", InsufficientCredit2);
                charge = price;
            }
            var effects = doc.GetGSData("effects") ?? new GSData();
            var interval = doc.GetLong("fallOffInterval") ?? FallOffInterval;
            var fallOff = doc.GetFloat("fallOffValue") ?? FallOffValue;
            foreach (var (effect, amount) in amounts)
            {
                var record = effects.GetGSData(effect) ?? Effect(StartEffectValue, nowMs);
                var now = DecayedEffect(record, interval, fallOff, nowMs);
                effects.Set(effect, Effect(Math.Min(MaxEffectValue, now + amount), nowMs).Set("min", record.GetFloat("min") ?? StartEffectValue));
            }
            doc.Set("effects", effects).Set("isFinished", true);
            Preparations.Put(clubId, doc);
            return (Out(doc)!, charge);
        });

    /// <summary>Gives the club its preparation slots back, as a finished league match of the club does.</summary>
    public void ResetClubPreparationSlots(string clubId) => Op(() => ResetPreparationSlots(clubId));

    // inside an operation already: a nested one would reload the world document and drop its pending changes
    private void ResetPreparationSlots(string clubId)
    {
        if (Preparations.Get(clubId) is not { } doc) return;
        Preparations.Put(clubId, doc.Set("slotCount", 0L));
    }

    /// <summary>
    /// The effect's value now, in the client's 32-bit order: both times as floats, a float division, value minus
    /// fall-off times quotient, never below the floor.
    /// </summary>
    public static float DecayedEffect(GSData effect, long interval, float fallOffValue, long nowMs)
    {
        var value = effect.GetFloat("value") ?? StartEffectValue;
        var min = effect.GetFloat("min") ?? StartEffectValue;
        long elapsed = nowMs - (effect.GetLong("updateTimestamp") ?? 0);
        float quotient = (float)elapsed / (float)interval;
        float decayed = value - fallOffValue * quotient;
        return decayed > min ? decayed : min;
    }

    /// <summary>
    /// The club's instance as it stands at <paramref name="nowMs"/>, written nowhere: callers that change it store it.
    /// A club that never prepared gets its first one, finished, with every effect at the start; without a finished
    /// match the slots come back at midnight UTC of the real now, which a snapshot (<paramref name="byDay"/> false)
    /// leaves alone.
    /// </summary>
    private GSData PreparationDoc(string clubId, string firstPreparationId, long nowMs, bool byDay = true)
    {
        var day = nowMs / DayMs;
        if (Preparations.Get(clubId) is not { } doc)
        {
            var effects = new GSData();
            foreach (var effect in PreparationEffects) effects.Set(effect, Effect(StartEffectValue, nowMs));
            // an id of its own, so every read of the unstored instance names it alike and draws nothing
            var id = WorldRandom.For(Seed, "clubPreparation:" + clubId, 0).NewId(IdTime(clubId));
            return new GSData()
                .Set("_id", Store.ObjectIds.Ref(id))
                .Set("clubId", Store.ObjectIds.Ref(clubId))
                .Set("preparationId", firstPreparationId)
                .Set("slotCount", 0L)
                .Set("prematureFinishCost", 0L)
                .Set("startTime", 0L)
                .Set("endTime", 0L)
                .Set("isFinished", true)
                .Set("fallOffInterval", FallOffInterval)
                .Set("fallOffValue", (double)FallOffValue)
                .Set("effects", effects)
                .Set("_slotDay", day);
        }
        if (byDay && (doc.GetLong("_slotDay") ?? 0) < day) doc.Set("slotCount", 0L).Set("_slotDay", day);
        return doc;
    }

    private static GSData Effect(float value, long nowMs) =>
        new GSData().Set("updateTimestamp", nowMs).Set("min", (double)StartEffectValue).Set("value", (double)value);
}
