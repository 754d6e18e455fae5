/*
 * Requests the training reload only when the match is no friendly and the manager's club played on
 * either side; it dispatches a signal and does not wait for the outcome.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>After an own competitive match the players' trainings may have changed: asks for them again.</summary>
public class FinishLiveMatchCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LoadFieldPlayerTrainingInstancesSignal loadFieldPlayerTrainingInstancesSignal { get; set; } = null!;

    public override void Execute()
    {
        if (match.type == MatchType.friendly || !clubModel.HasMyClub) return;
        var mine = clubModel.MyClub;
        if (IsClub(match.clubHome, mine) || IsClub(match.clubGuest, mine)) loadFieldPlayerTrainingInstancesSignal.Dispatch();
    }

    /// <summary>
    /// The same instance matches even without an id. Otherwise the id must be non-null, because
    /// Equals(null, null) is true and two clubs without ids would count as one.
    /// </summary>
    private static bool IsClub(ClubVO? side, ClubVO mine) => side != null && (ReferenceEquals(side, mine) || (side.id != null && Equals(side.id, mine.id)));
}
