using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>Everything needed to calculate one match, frozen by the backend at kick-off.</summary>
public class MatchSnapshotVO : BaseVO
{
    public MatchVO? match;
    public MatchSnapshotClubVO? clubHome;
    public MatchSnapshotClubVO? clubGuest;
    public MatchPropertiesVO? calculationProperties;
    public List<LiveMatchSubstitutionVO>? substitutions;
    public TournamentExcludeResultVO? excludeResult;
    public bool drawPossible = true;
    /// <summary>The submitted result must carry the raw event texts and every drawn number.</summary>
    public bool includeRawDataOnResultSend;
    public List<MatchPredefinedResultTierVO>? matchPredefinedResultProperties;

    /// <summary>Read from the backend, not a placeholder.</summary>
    public bool IsPersistedIndatabase => updateTimeStamp.HasValue && id is not null;
}
