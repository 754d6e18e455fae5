/*
 * Keeps the reports in a dictionary by match id; an unknown id gets a stored placeholder without a
 * time stamp, which Get keeps returning until Add replaces it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Model.Impl;

public class MatchPreparationModel : IMatchPreparationModel
{
    private readonly Dictionary<ObjectId, MatchPreparationVO> _reports = new();

    public MatchPreparationVO Get(ObjectId matchId)
    {
        ArgumentNullException.ThrowIfNull(matchId);
        if (!_reports.TryGetValue(matchId, out var report))
        {
            report = new MatchPreparationVO { nextMatchId = matchId };
            _reports.Add(matchId, report);
        }
        return report;
    }

    public void Add(MatchPreparationVO vo)
    {
        // A report without a match id is dropped silently.
        if (vo.nextMatchId is { } id) _reports[id] = vo;
    }
}
