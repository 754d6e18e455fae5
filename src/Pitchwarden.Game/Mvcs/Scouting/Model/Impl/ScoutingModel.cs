/*
 * Holds the session's current scouting list and one slot record that Add hands to each entry of a
 * list. Attaching a scouting or removing a player updates the entries and the slot record
 * together, so whoever counts busy slots through an entry sees the same scoutings as the list
 * shows.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Impl;

/// <summary>
/// The scouting list and the one slot record of the session. Players are compared as objects: every player of an
/// entry and of a scouting is the field-player model's shared instance.
/// </summary>
public class ScoutingModel : IScoutingModel
{
    public readonly ScoutingSlotsVO slots = new();

    public ScoutingVO? Current { get; set; }

    public void Add(ScoutingVO scouting)
    {
        slots.maxAvailableSlots = scouting.slotCount;
        foreach (var entry in scouting.scoutings) entry.slots = slots;
        // Only the first list becomes current by itself; a later one gets the slots, but Current
        // must be set to show it.
        Current ??= scouting;
    }

    public void RemoveFieldPlayerById(ScoutingVO? scouting, ObjectId? fieldplayerId)
    {
        if (scouting == null) return;
        // ToList copies the matches first, because the loop removes from the list it searches.
        foreach (var entry in scouting.scoutings.Where(e => e.fieldPlayer != null && e.fieldPlayer.id == fieldplayerId).ToList())
        {
            scouting.scoutings.Remove(entry);
            if (entry.instance != null) slots.scoutings.Remove(entry.instance);
        }
    }

    public void AddScoutingInsanceToScouting(ScoutingVO? scouting, FieldPlayerScoutingInstanceVO instance)
    {
        if (scouting == null) return;
        foreach (var entry in scouting.scoutings)
        {
            if (entry.fieldPlayer == null || !ReferenceEquals(entry.fieldPlayer, instance.fieldPlayer)) continue;
            entry.instance = instance;
            // Dropping the player's earlier scouting first keeps at most one per player in the
            // slots.
            slots.scoutings.RemoveAll(i => ReferenceEquals(i.fieldPlayer, instance.fieldPlayer));
            slots.scoutings.Add(instance);
        }
    }

    public void AddScoutingBaseLevel(ScoutingVO? scouting, int scoutingLevel)
    {
        if (scouting == null) return;
        foreach (var entry in scouting.scoutings) entry.baseScoutingLevel = scoutingLevel;
    }

    public void StartScouting(FieldPlayerScoutingInstanceVO instance)
    {
        if (Current == null) return;
        foreach (var entry in Current.scoutings)
            if (entry.fieldPlayer != null && ReferenceEquals(entry.fieldPlayer, instance.fieldPlayer)) entry.interestLevel += instance.level;
    }
}
