/*
 * Resolves a pushed substitution against a match that is already loaded. Deserialize finds the
 * match and its snapshot, picks the side whose club id matches, and uses Find to look both players
 * up in that side's lineup. An unknown match or an unloaded snapshot gives null, while a record
 * that does not fit a loaded snapshot throws.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A pushed substitution; none while the match's snapshot is not loaded here.</summary>
public class SubstitutionDeserializer : BaseDeserializer, IDeserializer<GSData, LiveMatchSubstitutionVO>
{
    private readonly IMatchModel matchModel;

    public SubstitutionDeserializer(IMatchModel matchModel)
    {
        this.matchModel = matchModel;
    }

    public LiveMatchSubstitutionVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var match = matchModel.GetById(DeserializeId(data, "matchId"));
        if (match == null) return null;
        var snapshot = matchModel.GetSnapshotByMatch(match);
        // An unset update time marks a snapshot that has not been loaded. Returning before the
        // fields are read means such a push gives null even when "ingameTime" is missing.
        if (!snapshot.updateTimeStamp.HasValue) return null;
        var clubId = DeserializeId(data, "clubId");
        var inId = DeserializeId(data, "inFieldPlayerId");
        var outId = DeserializeId(data, "outFieldPlayerId");
        var ingameTime = data.GetFloat("ingameTime") ?? throw new FormatException("Substitution without \"ingameTime\"");
        // The record's time is divided by 1000 as a float, so 90500 becomes 90.5 and the fraction
        // is kept.
        var substitution = new LiveMatchSubstitutionVO { ingameTime = ingameTime / 1000f, match = match };
        MatchSnapshotClubVO? side = null;
        // The side stays null when the club id is missing or matches neither club. Find then
        // returns null for both players, and the check below throws.
        if (clubId is not null && clubId.Equals(snapshot.clubHome?.club?.id)) side = snapshot.clubHome;
        else if (clubId is not null && clubId.Equals(snapshot.clubGuest?.club?.id)) side = snapshot.clubGuest;
        substitution.fpIn = Find(inId, side?.lineup);
        substitution.fpOut = Find(outId, side?.lineup);
        if (substitution.fpIn == null || substitution.fpOut == null) throw new InvalidOperationException("could not handly substitutiuon");
        return substitution;
    }

    /// <summary>
    /// Searches the slots before the bench and returns the lineup's own player object, not a copy.
    /// Empty slots and empty bench places are passed over; a missing id or lineup gives null.
    /// </summary>
    private static FieldPlayerVO? Find(ObjectId? id, LineupVO? lineup)
    {
        if (id is null || lineup == null) return null;
        if (lineup.slots != null)
            foreach (var slot in lineup.slots)
                if (slot?.fieldPlayer != null && id.Equals(slot.fieldPlayer.id)) return slot.fieldPlayer;
        if (lineup.bench != null)
            foreach (var player in lineup.bench)
                if (player != null && id.Equals(player.id)) return player;
        return null;
    }

    public GSData? Serialize(LiveMatchSubstitutionVO? obj) => throw new NotImplementedException("A substitution is never written");
}
