/*
 * Looks up tips by match or by match and club, walking the stored list from its end so that later
 * entries come first.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class BetModel : BaseModel<BetVO>, IBetModel
{
    public List<BetVO> GetByMatchId(ObjectId? matchId)
    {
        var all = GetAll();
        var found = new List<BetVO>();
        // Compares ids, and a match without an id is skipped, so a null matchId finds nothing.
        for (var i = all.Count - 1; i >= 0; i--)
            if (all[i].match?.id is { } id && id == matchId) found.Add(all[i]);
        return found;
    }

    public BetVO? GetByMatchAndClub(MatchVO? match, ClubVO? club)
    {
        var all = GetAll();
        // Compares instances, not ids: an equal copy of the match or club is not found.
        for (var i = all.Count - 1; i >= 0; i--)
            if (ReferenceEquals(all[i].match, match) && ReferenceEquals(all[i].club, club)) return all[i];
        return null;
    }
}
