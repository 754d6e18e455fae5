using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.League.Model.Impl;

public class LeagueModel : BaseModel<LeagueVO>, ILeagueModel, IContextDataModel<LeagueVO>
{
    private readonly Dictionary<ObjectId, LeagueVO> _seasonIdDict = new();
    private LeagueVO? _currentLeague;

    /// <summary>A later league of the same season replaces the earlier one in the season index.</summary>
    public override void Add(LeagueVO? vo)
    {
        if (vo?.season?.id is { } seasonId) _seasonIdDict[seasonId] = vo;
        base.Add(vo);
    }

    public LeagueVO? Current
    {
        get => _currentLeague;
        set
        {
            _currentLeague = value;
            // a league without id (a record that lacked it) is no entry of the identity map
            if (value?.id != null) Add(value);
        }
    }

    public LeagueVO? GetLeagueBySeasonId(ObjectId? seasonId)
    {
        if (seasonId is null) return null;
        if (_seasonIdDict.TryGetValue(seasonId, out var league)) return league;
        // a league read before its season was known got its season in place later: it is that season's league
        foreach (var held in GetAll())
            if (held.season?.id is { } id && id == seasonId) league = held;
        if (league != null) _seasonIdDict[seasonId] = league;
        return league;
    }
}
