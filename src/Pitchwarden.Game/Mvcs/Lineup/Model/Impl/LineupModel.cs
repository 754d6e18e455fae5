/*
 * Holds the lineups by club and carries out the edits that commands request. Most edits find the
 * lineup through the player's club, locate him with SlotOf or BenchOf, move him, and finish in
 * Edited, which drops cached strength and announces the lineup. A player's own position and role
 * are stored on him as well as implied by slots, bench and roles, so both sides must change
 * together. LeaveLineup and ClearRole do this for players pushed out.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Impl;

/// <summary>
/// The lineups from sign-in to logout. A club's first registered lineup stays its lineup. A player who leaves the
/// eleven and the bench by any road gets position none and loses his role, so the next save is one the server takes;
/// edits of a live lineup drop its strength caches so the screens never show a stale strength (snapshots keep them).
/// </summary>
public class LineupModel : BaseModel<LineupVO>, ILineupModel
{
    public const int ANONYMOUS_FP_STRENGTH = 35;
    public const int ANONYMOUS_FP_AGE = 17;
    public const string NotInLineupKey = "player_is_not_in_lineup";
    public const string AnonymousLastNameKey = "anonymous_fp_last_name";

    [Inject] public LineupUpdatedSignal? updatedSignal { get; set; }
    [Inject] public FieldPlayerUpdatedSignal? fieldPlayerUpdatSignal { get; set; }

    [Inject] public ISquadModel? squadModel { get; set; }

    /// <summary>
    /// Keyed by club id, beside the base model's own store; edits that start from a player or a
    /// club look here.
    /// </summary>
    private readonly Dictionary<ObjectId, LineupVO> _data = new();

    public override void Add(LineupVO? lineup)
    {
        if (lineup == null) return;
        // TryAdd keeps the first lineup of a club: adding a second one leaves GetLineupByClub
        // returning the first.
        if (lineup.club?.id is { } clubId) _data.TryAdd(clubId, lineup);
        base.Add(lineup);
        // Reapplying the lineup's own formation links each slot to its formation place and gives
        // the players in them the matching position.
        if (lineup.formation != null) ChangeFormation(lineup, lineup.formation);
        // Runs after the formation step, which may have emptied slots. Squad players found in
        // neither eleven nor bench lose any old position; if the squad is not held yet, this is
        // skipped.
        if (lineup.club?.id is { } id && squadModel?.ContainsId(id) == true && squadModel.GetById(id)?.fieldPlayers is { } squad)
            foreach (var player in squad)
                if (player != null && SlotOf(lineup, player) < 0 && BenchOf(lineup, player) < 0) player.position = FieldPlayerPosition.none;
        // Needed even after ChangeFormation has announced the lineup, because the squad positions
        // were corrected since and a lineup without a formation has not been announced at all.
        updatedSignal?.Dispatch(lineup);
    }

    public LineupVO? GetLineupByClub(ClubVO? club) => club?.id is { } id ? _data.GetValueOrDefault(id) : null;

    private LineupVO? LineupOf(FieldPlayerVO? player) => GetLineupByClub(player?.club);

    /// <summary>
    /// With an equal number of places, players keep their slot index and only their position
    /// changes: the player in slot 3 takes the position of positions[3]. With a different number,
    /// the slots are rebuilt empty and their players leave the lineup.
    /// </summary>
    public void ChangeFormation(LineupVO lineup, FormationVO formation)
    {
        var positions = formation.positions;
        if (lineup.slots == null || lineup.slots.Length != positions.Length)
        {
            // the players of the old slots drop out of the lineup
            if (lineup.slots != null)
                foreach (var slot in lineup.slots)
                    if (slot?.fieldPlayer is { } dropped && BenchOf(lineup, dropped) < 0) LeaveLineup(lineup, dropped);
            lineup.slots = new LineupSlotVO?[positions.Length];
            for (var i = 0; i < positions.Length; i++) lineup.slots[i] = new LineupSlotVO();
        }
        for (var i = 0; i < positions.Length; i++)
        {
            var slot = lineup.slots[i] ??= new LineupSlotVO();
            slot.formationSlot = positions[i];
            if (slot.fieldPlayer != null && positions[i] != null) slot.fieldPlayer.position = positions[i]!.fieldPlayerPosition;
        }
        lineup.formation = formation;
        Edited(lineup);
    }

    /// <summary>
    /// Moves a player into a slot from the bench, another slot or outside. On an occupied slot, a
    /// bench player swaps with the occupant; otherwise the occupant leaves the lineup. Moving from
    /// slot 2 to an occupied slot 5 therefore empties slot 2 and drops the player who stood in slot
    /// 5.
    /// </summary>
    public void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, int slotIndex)
    {
        var lineup = LineupOf(fieldPlayer);
        if (slotIndex < 0 || lineup?.slots == null || slotIndex >= lineup.slots.Length) return;
        var target = lineup.slots[slotIndex] ??= new LineupSlotVO();
        if (target.fieldPlayer is { } occupant)
        {
            // Already in this slot: nothing changes and nothing is announced.
            if (ReferenceEquals(occupant, fieldPlayer)) return;
            var benchPlace = BenchOf(lineup, fieldPlayer);
            if (benchPlace >= 0)
            {
                // The occupant overwrites the newcomer's bench entry, so the newcomer is off the
                // bench without a separate removal. The occupant keeps his role.
                lineup.bench![benchPlace] = occupant;
                occupant.position = FieldPlayerPosition.bench;
                fieldPlayerUpdatSignal?.Dispatch(occupant);
            }
            else
            {
                LeaveLineup(lineup, occupant);
            }
            target.fieldPlayer = null;
        }
        else if (lineup.bench != null)
        {
            for (var b = 0; b < lineup.bench.Count; b++)
                if (ReferenceEquals(lineup.bench[b], fieldPlayer)) lineup.bench[b] = null;
        }
        // Searched before the target is filled; afterwards SlotOf could return the target itself
        // and the old slot would keep him too.
        var oldSlot = SlotOf(lineup, fieldPlayer);
        if (oldSlot >= 0) lineup.slots[oldSlot]!.fieldPlayer = null;
        target.fieldPlayer = fieldPlayer;
        if (target.formationSlot == null)
        {
            Log.Warning("Cannot Set FieldPlayer to Slot: " + target.id?.ToString());
            // This path returns before Edited, so it drops the strength caches itself; no lineup
            // signal is sent and the player's position stays as it was.
            if (!lineup.isSnapshot) (lineup.strength, lineup.legendFactor) = (null, null);
            return;
        }
        fieldPlayer.position = target.formationSlot.fieldPlayerPosition;
        Edited(lineup);
    }

    /// <summary>
    /// Moves a player to a bench place. Someone already on the bench swaps places with the
    /// occupant; a player from the eleven or outside pushes the occupant out of the lineup, and a
    /// slot he came from is left empty.
    /// </summary>
    public void AddFieldPlayerToBench(FieldPlayerVO fieldPlayer, int slotIndex)
    {
        var lineup = LineupOf(fieldPlayer);
        if (slotIndex < 0 || slotIndex >= LineupVO.MAX_BENCH_COUNT || lineup == null) return;
        var bench = lineup.bench ??= new List<FieldPlayerVO?>();
        while (bench.Count < LineupVO.MAX_BENCH_COUNT) bench.Add(null);
        var from = BenchOf(lineup, fieldPlayer);
        var occupant = bench[slotIndex];
        if (from >= 0)
        {
            // For a player already on this place, the swap is skipped; the rest just writes the
            // same state again and announces it.
            if (from != slotIndex)
            {
                // both keep position bench
                bench[from] = occupant;
            }
        }
        else if (occupant != null)
        {
            LeaveLineup(lineup, occupant);
        }
        bench[slotIndex] = fieldPlayer;
        fieldPlayer.position = FieldPlayerPosition.bench;
        var slot = SlotOf(lineup, fieldPlayer);
        if (slot >= 0) lineup.slots![slot]!.fieldPlayer = null;
        fieldPlayerUpdatSignal?.Dispatch(fieldPlayer);
        Edited(lineup);
    }

    /// <summary>
    /// Keeps one holder per role and one role per player. If he holds role A and receives role B
    /// from another player, A becomes empty, the other player's role becomes null, and B points to
    /// him.
    /// </summary>
    public bool AddFieldPlayerRole(FieldPlayerVO fieldPlayer, FieldPlayerRole role)
    {
        var lineup = LineupOf(fieldPlayer);
        if (lineup == null) return false;
        // Relies on the position stored on the player, not on a search of the lineup, so every
        // edit must keep that position current. Bench players pass.
        if (fieldPlayer.position == FieldPlayerPosition.none)
        {
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(NotInLineupKey) ?? NotInLineupKey, null, null);
            return false;
        }
        var roles = lineup.roles ??= new Dictionary<FieldPlayerRole, FieldPlayerVO?>();
        // ToList completes the query before the dictionary it reads is written to.
        foreach (var held in roles.Where(r => ReferenceEquals(r.Value, fieldPlayer)).Select(r => r.Key).ToList()) roles[held] = null;
        if (roles.GetValueOrDefault(role) is { } previous && !ReferenceEquals(previous, fieldPlayer)) previous.role = null;
        roles[role] = fieldPlayer;
        fieldPlayer.role = role;
        fieldPlayerUpdatSignal?.Dispatch(fieldPlayer);
        Edited(lineup);
        return true;
    }

    /// <summary>
    /// Each early -1 leaves the player and the lineup untouched and sends no signal.
    /// </summary>
    public int RemoveFieldPlayerFromSlot(FieldPlayerVO fieldPlayer)
    {
        if (fieldPlayer.club == null) return -1;
        var lineup = LineupOf(fieldPlayer);
        if (lineup == null) return -1;
        var i = SlotOf(lineup, fieldPlayer);
        if (i < 0) return -1;
        fieldPlayer.position = FieldPlayerPosition.none;
        ClearRole(lineup, fieldPlayer);
        fieldPlayerUpdatSignal?.Dispatch(fieldPlayer);
        lineup.slots![i]!.fieldPlayer = null;
        Edited(lineup);
        return i;
    }

    /// <summary>
    /// Keeps the list length and puts null in his place, so the other bench players keep their
    /// indices.
    /// </summary>
    public int RemoveFieldPlayerFromBench(FieldPlayerVO? fieldPlayer)
    {
        if (fieldPlayer == null) return -1;
        var lineup = LineupOf(fieldPlayer);
        if (lineup == null) return -1;
        var i = BenchOf(lineup, fieldPlayer);
        if (i < 0) return -1;
        lineup.bench![i] = null;
        fieldPlayer.position = FieldPlayerPosition.none;
        ClearRole(lineup, fieldPlayer);
        fieldPlayerUpdatSignal?.Dispatch(fieldPlayer);
        Edited(lineup);
        return i;
    }

    public FieldPlayerRole? RemoveFieldPlayerRole(FieldPlayerVO fieldPlayer)
    {
        ArgumentNullException.ThrowIfNull(fieldPlayer, "no such fieldplayer to remove");
        var lineup = LineupOf(fieldPlayer);
        if (lineup?.roles == null) return null;
        foreach (var (role, holder) in lineup.roles)
        {
            if (!ReferenceEquals(holder, fieldPlayer)) continue;
            // Writing to the dictionary inside its own loop is tolerable only because the method
            // returns before the next step of the enumeration.
            lineup.roles[role] = null;
            fieldPlayer.role = null;
            fieldPlayerUpdatSignal?.Dispatch(fieldPlayer);
            Edited(lineup);
            return role;
        }
        return null;
    }

    /// <summary>
    /// Reads the position from the formation place of his slot, not from the player. Only the
    /// eleven is searched, so a bench player yields none.
    /// </summary>
    public FieldPlayerPosition GetPositionByPlayer(FieldPlayerVO fieldPlayer)
    {
        var lineup = LineupOf(fieldPlayer);
        if (lineup == null) return FieldPlayerPosition.none;
        var i = SlotOf(lineup, fieldPlayer);
        return i >= 0 && lineup.slots![i]!.formationSlot is { } place ? place.fieldPlayerPosition : FieldPlayerPosition.none;
    }

    /// <summary>
    /// Clears the players directly rather than through the single removals, so each player is
    /// announced but the lineup only once, at the end.
    /// </summary>
    public void RemoveAllFieldPlayers(ClubVO? club)
    {
        var lineup = GetLineupByClub(club);
        if (lineup == null)
        {
            Log.Warning("Cannot remove all Fieldplayers from Lineup for null club.");
            return;
        }
        if (lineup.slots != null)
            foreach (var slot in lineup.slots)
            {
                if (slot?.fieldPlayer is not { } player) continue;
                player.position = FieldPlayerPosition.none;
                player.role = null;
                fieldPlayerUpdatSignal?.Dispatch(player);
                slot.fieldPlayer = null;
            }
        // Indexed because writing to a list during foreach would invalidate its enumerator.
        if (lineup.bench != null)
            for (var b = 0; b < lineup.bench.Count; b++)
            {
                if (lineup.bench[b] is not { } player) continue;
                player.position = FieldPlayerPosition.none;
                player.role = null;
                fieldPlayerUpdatSignal?.Dispatch(player);
                lineup.bench[b] = null;
            }
        lineup.roles ??= new Dictionary<FieldPlayerRole, FieldPlayerVO?>();
        // Writes a null entry for every role in the enum, including roles the dictionary did not
        // contain before.
        foreach (var role in Enum.GetValues<FieldPlayerRole>()) lineup.roles[role] = null;
        Edited(lineup);
    }

    /// <summary>
    /// Does nothing for a live lineup. In a snapshot it fills only existing slots without a player;
    /// the bench is left alone and no signal is sent.
    /// </summary>
    public void FillLineupWithAnonymousFieldplayers(LineupVO lineup)
    {
        if (!lineup.isSnapshot || lineup.slots == null) return;
        var seeds = new System.Random();
        string? anonymousName = null;
        foreach (var slot in lineup.slots)
        {
            if (slot == null || slot.fieldPlayer != null) continue;
            var position = slot.formationSlot?.fieldPlayerPosition ?? FieldPlayerPosition.none;
            slot.fieldPlayer = new FieldPlayerVO
            {
                club = lineup.club,
                isMigrated = true,
                isAnonymous = true,
                position = position,
                bestPosition = position,
                skillSlots = new List<FieldPlayerSkillVo>(),
                activeSkillSlots = 0,
                formBoost = 0,
                strengthBoost = null,
                experienceBoost = null,
                // cosmetic only: never from a match's seeded generator
                experiencePoints = CosmeticRandom.Range(1, 30),
                randomSeed = seeds.Next(),
                updateTimeStamp = GameTimer.Now,
                beard = new FieldPlayerVanityVo(),
                tattoo = new FieldPlayerVanityVo(),
                haircut = new FieldPlayerVanityVo(),
                strength = ANONYMOUS_FP_STRENGTH,
                age = ANONYMOUS_FP_AGE,
                firstName = "",
                // looked up once per lineup: matches computed side by side share the table's lock
                lastName = anonymousName ??= Localization.Get(AnonymousLastNameKey) ?? AnonymousLastNameKey,
            };
        }
    }

    /// <summary>A player pushed out of eleven and bench: position none, no role, announced.</summary>
    private void LeaveLineup(LineupVO lineup, FieldPlayerVO player)
    {
        player.position = FieldPlayerPosition.none;
        ClearRole(lineup, player);
        fieldPlayerUpdatSignal?.Dispatch(player);
    }

    /// <summary>
    /// Clears both sides of the role: the lineup entries that point to him and the field on the
    /// player, even when the lineup has no role table.
    /// </summary>
    private static void ClearRole(LineupVO lineup, FieldPlayerVO player)
    {
        if (lineup.roles != null)
            foreach (var role in lineup.roles.Where(r => ReferenceEquals(r.Value, player)).Select(r => r.Key).ToList()) lineup.roles[role] = null;
        player.role = null;
    }

    /// <summary>
    /// Call it once the slots, bench and roles are final, since listeners receive the lineup
    /// immediately. Snapshots keep their strength values but are announced too.
    /// </summary>
    private void Edited(LineupVO lineup)
    {
        if (!lineup.isSnapshot)
        {
            lineup.strength = null;
            lineup.legendFactor = null;
        }
        updatedSignal?.Dispatch(lineup);
    }

    /// <summary>
    /// Compares instances, not ids: another object for the same player is not found. BenchOf
    /// follows the same rule, and both return -1 for no match or a missing collection.
    /// </summary>
    private static int SlotOf(LineupVO lineup, FieldPlayerVO player)
    {
        if (lineup.slots == null) return -1;
        for (var i = 0; i < lineup.slots.Length; i++)
            if (ReferenceEquals(lineup.slots[i]?.fieldPlayer, player)) return i;
        return -1;
    }

    private static int BenchOf(LineupVO lineup, FieldPlayerVO player) =>
        lineup.bench == null ? -1 : lineup.bench.FindIndex(p => ReferenceEquals(p, player));
}
