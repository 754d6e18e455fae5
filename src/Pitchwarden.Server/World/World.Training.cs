using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>What a finished training did: the instance, the coins to charge and the trained player's record.</summary>
public sealed record TrainingFinish(GSData Instance, long Charge, GSData FieldPlayer);

/// <summary>
/// Player trainings: one document per instance in "trainingInstances", in the record the client reads, with the
/// club and the player as look-up keys; the fourth slot's paid period per club in "trainingSlots". One training
/// runs per club at a time; a finished one holds its slot until its unlock time. A player who leaves the club loses
/// his training (see <see cref="AbortTrainings"/>).
/// </summary>
public sealed partial class World
{
    public const int SlotCount = 4;
    public const int FourthSlot = 3;
    public const long DefaultPaidPeriod = 3600000;
    public const long HalfHourMs = 1800000;
    private const int MaxTrainingRead = 1000;

    internal DocumentCollection TrainingDocs { get; }
    internal DocumentCollection TrainingSlotDocs { get; }

    /// <summary>
    /// The club's instances that run or still hold their slot. Without any, an ended paid period of the fourth slot
    /// closes and a running one lasts until the club's next match, as the client keeps it.
    /// </summary>
    public List<GSData> TrainingInstances(string clubId, long nowMs) => Op(() =>
    {
        var held = HeldTrainings(clubId, nowMs).Select(d => Out(d)!).ToList();
        if (held.Count == 0 && TrainingSlotDocs.Get(clubId) is { } slots && slots.GetLong("paidUntil") is { } until)
        {
            if (until > 0 && until < nowMs) slots.Remove("paidUntil");
            else if (NextMatchStart(clubId) is { } next) slots.Set("paidUntil", next);
            TrainingSlotDocs.Put(clubId, slots);
        }
        return held;
    });

    /// <summary>
    /// Starts a catalogue training for an own player in a free slot; the caller has checked the training, its staff
    /// and the player. Refused while another runs (1101), in the pre-match lock, or in the unpaid fourth slot.
    /// </summary>
    public GSData StartTraining(string clubId, string fieldPlayerId, GSData training, int slotIndex, long lockedInterval, long halfHourCost, long nowMs) =>
        Op(() =>
        {
            if (slotIndex is < 0 or >= SlotCount) throw BackendException.Error("There is no training slot " + slotIndex);
            if (Players.Get(fieldPlayerId)?.GetString("_club") != clubId) throw BackendException.Error("The player is not in your squad");
            var held = HeldTrainings(clubId, nowMs);
            if (held.Any(d => d.GetBoolean("isFinished") != true)) throw BackendException.Error("A training is running already", TooManyInstances);
            if (held.Any(d => d.GetInt("slotIndex") == slotIndex)) throw BackendException.Error("The training slot is not free");
            if (held.Any(d => d.GetString("_player") == fieldPlayerId)) throw BackendException.Error("The player is in another training");
            if (slotIndex == FourthSlot && !FourthSlotPaid(clubId, nowMs)) throw BackendException.Error("The fourth training slot is not paid");
            if (NextMatchStart(clubId) is { } start && nowMs > start - PreMatchMs - lockedInterval)
                throw BackendException.Error("Trainings are closed before the next match");
            var duration = Math.Max(0, training.GetLong("duration") ?? 0);
            var halfHours = (duration + HalfHourMs - 1) / HalfHourMs;
            var id = Draw("trainingInstance").NewId(Utc(nowMs));
            var doc = new GSData()
                .Set("_id", ObjectIds.Ref(id))
                .Set("trainingName", training.GetString("name"))
                .Set("fieldPlayerId", ObjectIds.Ref(fieldPlayerId))
                .Set("startTime", nowMs)
                .Set("endTime", nowMs + duration)
                .Set("isFinished", false)
                .Set("prematureFinishCost", halfHourCost * halfHours)
                .Set("slotIndex", (long)slotIndex)
                .Set("unlockTime", 0L)
                .Set("trainingsSuccess", -1L)
                .Set("trainigsEffect", 0d)
                .Set("fourthTrainingUnlockCost", Content.Trainings.GetLong("fourthSlotCost") ?? 10)
                .Set("_club", clubId)
                .Set("_player", fieldPlayerId);
            TrainingDocs.Put(id, doc);
            return Out(doc)!;
        });

    /// <summary>
    /// Finishes the club's running instance: free from its end, before it for exactly its price (9002 when the
    /// balance is short). The grade comes from the world's seeded draw for the instance; the player's strength grows
    /// by the gain the client's preview shows, raised by the training ground's bonus, up to his potential.
    /// </summary>
    public TrainingFinish FinishTraining(string clubId, string instanceId, long usePremium, long balance, GSData training, List<GSData> tiers, long nowMs) =>
        Op(() =>
        {
            var doc = TrainingDocs.Get(instanceId);
            if (doc == null || doc.GetString("_club") != clubId || doc.GetBoolean("isFinished") == true)
                throw BackendException.Error("No such running training of your club");
            long charge = 0;
            if (nowMs < (doc.GetLong("endTime") ?? 0))
            {
                var price = doc.GetLong("prematureFinishCost") ?? 0;
                if (usePremium != price) throw BackendException.Error("Finishing the training now costs " + price);
                if (balance < price) throw BackendException.Error("Not enough premium currency", InsufficientCredit2);
                charge = price;
            }
            else if (usePremium != 0) throw BackendException.Error("The training finishes for free");
            var playerId = doc.GetString("_player")!;
            var player = Players.Get(playerId) ?? throw BackendException.Error("The trained player is not in your squad");
            var rules = Content.Trainings;
            var grade = DrawGrade(instanceId, rules.GetIntList("gradeOdds") ?? [30, 45, 25]);
            var gain = TrainingGain(player, training, tiers, rules, grade) * TrainingGroundBonus.Factor(TrainingGroundLevel(clubId, nowMs));
            var strength = (float)(player.GetDouble("strength") ?? 0);
            var potential = (float)(player.GetDouble("potential") ?? 0);
            var raised = strength >= potential ? strength : Math.Min(potential, strength + gain);
            player.Set("strength", (double)raised);
            if (player.GetString("bestPosition") is { } best && player.GetGSData("positionValues") is { } values)
                player.Set("positionValues", values.Set(best, (int)raised));
            player.Set("experiencePoints", (player.GetInt("experiencePoints") ?? 0) + Experience(player, doc, rules, grade, nowMs));
            PutPlayer(playerId, player);
            var unlock = nowMs + (rules.GetLong("unlockDelay") ?? 10800000);
            doc.Set("isFinished", true).Set("trainingsSuccess", (long)grade).Set("trainigsEffect", (double)(raised - strength)).Set("unlockTime", unlock);
            TrainingDocs.Put(instanceId, doc);
            if (doc.GetInt("slotIndex") == FourthSlot) TrainingSlotDocs.Put(clubId, (TrainingSlotDocs.Get(clubId) ?? new GSData()).Set("used", true));
            return new TrainingFinish(Out(doc)!, charge, Out(player)!);
        });

    /// <summary>Opens the fourth slot until the club's next match (an hour without one); refused while it is paid.</summary>
    public void BuyFourthTrainingSlot(string clubId, long nowMs) => Op(() =>
    {
        if (FourthSlotPaid(clubId, nowMs)) throw BackendException.Error("The fourth training slot is paid already");
        TrainingSlotDocs.Put(clubId, new GSData().Set("paidUntil", NextMatchStart(clubId) ?? nowMs + DefaultPaidPeriod).Set("used", false));
    });

    /// <summary>Whether the fourth slot is open: bought, its period running and no training of it finished since.</summary>
    public bool FourthSlotPaid(string clubId, long nowMs) =>
        TrainingSlotDocs.Get(clubId) is { } slots && (slots.GetLong("paidUntil") ?? 0) > nowMs && slots.GetBoolean("used") != true;

    /// <summary>The strength a training adds before the potential caps it: the preview's modifiers times the grade's factor.</summary>
    public static float TrainingGain(GSData player, GSData training, List<GSData> tiers, GSData rules, int grade)
    {
        var strength = (float)(player.GetDouble("strength") ?? 0);
        var potential = (float)(player.GetDouble("potential") ?? 0);
        var number = training.GetGSData("tiers")?.GetInt(player.GetString("bestPosition") ?? "none") ?? -1;
        var tier = tiers.FirstOrDefault(t => t.GetInt("tierId") == number);
        var tierModifier = tier == null ? 0f
            : FieldPlayerUtil.CalculateTrainingsTierModifier(strength, potential, tier.GetInt("factor") ?? 0, tier.GetInt("from") ?? 0, tier.GetInt("to") ?? 0);
        var falloff = training.GetGSData("absoluteStrengthFalloff");
        var falloffModifier = FieldPlayerUtil.CalculateTrainingsStregthFalloffModifier(strength, falloff?.GetFloat("start"), falloff?.GetFloat("decayRate"));
        var weights = (training.GetFloatList("effects") ?? new List<float>()).Sum();
        var gradeFactor = Factor(rules.GetFloatList("gradeFactors"), grade, 1f);
        return (rules.GetFloat("gainPerWeight") ?? 0.5f) * weights * tierModifier * falloffModifier * gradeFactor;
    }

    private static float Factor(List<float>? factors, int grade, float fallback) =>
        factors != null && grade >= 0 && grade < factors.Count ? factors[grade] : fallback;

    // experience by the hours trained and the grade, doubled while an experience boost runs
    internal static int Experience(GSData player, GSData instance, GSData rules, int grade, long nowMs)
    {
        var hours = ((instance.GetLong("endTime") ?? 0) - (instance.GetLong("startTime") ?? 0)) / 3600000d;
        var points = hours * (rules.GetDouble("experiencePerHour") ?? 20) * Factor(rules.GetFloatList("experienceGradeFactors"), grade, 1f);
        if ((player.GetGSData("experienceBoost")?.GetLong("expires") ?? 0) > nowMs) points *= 2;
        return (int)Math.Round(points);
    }

    /// <summary>0 "C", 1 "B", 2 "A" by the odds in percent, from the instance's own stream of the world's seed.</summary>
    private int DrawGrade(string instanceId, List<int> odds)
    {
        var total = Math.Max(1, odds.Sum());
        var roll = WorldRandom.For(Seed, "training:" + instanceId, 0).Next(0, total - 1);
        for (var grade = 0; grade < odds.Count; grade++)
        {
            roll -= odds[grade];
            if (roll < 0) return grade;
        }
        return odds.Count - 1;
    }

    private IEnumerable<GSData> HeldTrainings(string clubId, long nowMs) =>
        TrainingDocs.Find("_club", clubId, MaxTrainingRead).Select(d => d.Doc)
            .Where(d => d.GetBoolean("isFinished") != true || (d.GetLong("unlockTime") ?? 0) > nowMs)
            .OrderBy(d => d.GetInt("slotIndex") ?? 0);

    /// <summary>The start of the club's next unfinished league match, or null.</summary>
    private long? NextMatchStart(string clubId) => NextMatchDay(clubId)?.Start;

    /// <summary>The display level of the club manager's training ground now (1 without one).</summary>
    public int TrainingGroundLevel(string clubId, long nowMs)
    {
        if (Clubs.Get(clubId)?.GetString("playerId") is not { Length: > 0 } manager) return 1;
        foreach (var level in CurrentBuildingLevels(manager, nowMs))
            if (BuildingTypeName(level, "type") == "TRAININGGROUND") return level.GetInt("displayLevel") ?? 1;
        return 1;
    }

    /// <summary>A player who leaves his club loses his training; his manager hears "trainingAborted".</summary>
    private void AbortTrainings(string fieldPlayerId, string? clubId)
    {
        foreach (var (id, doc) in TrainingDocs.Find("_player", fieldPlayerId, MaxTrainingRead))
        {
            TrainingDocs.Delete(id);
            if (clubId != null && Clubs.Get(clubId)?.GetString("playerId") is { Length: > 0 } manager)
                _pushes.Add((manager, "trainingAborted", Out(doc)!));
        }
    }
}
