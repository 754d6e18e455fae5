/*
 * Fills the schedule of the own club's group. Registration looks up the group number in the
 * current cup and asks for a first draw; later signals reach OnMatchesUpdated through the base
 * class. Each draw reads the group's matches from the store and keeps them in myMatches, which the
 * base class checks to decide whether a changed match matters here.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The own group's matches by match day, two a day; a club in no group is shown nothing.</summary>
public class GroupMatchesListMediator : AbstractMatchesMediator
{
    [Inject] public GroupMatchesListView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    /// <summary>
    /// -1 stands for no known group and stops each draw before the store is asked; 0 is a valid
    /// group.
    /// </summary>
    public int myGroupIndex = -1;

    public override void OnRegister()
    {
        base.OnRegister();
        if (tournamentModel.Current is not { } current) return;
        // The index has to be set before Refresh, which runs straight into the check on it.
        myGroupIndex = tournamentModel.GetGroupByTournamentAndClub(current, clubModel.HasMyClub ? clubModel.MyClub : null)?.index ?? -1;
        Refresh();
    }

    public override void OnMatchesUpdated(MatchType type, ObjectId id, List<MatchVO> matches)
    {
        // Refresh passes null for the matches parameter, so this method must not read it.
        if (type != MatchType.tournament || tournamentModel.Current is not { } current || id != current.id || myGroupIndex < 0) return;
        myMatches = matchModel.GetMatchesByTournamentIdPhaseAndGroup(current.id, TournamentPhase.group, myGroupIndex);
        if (myMatches.Count == 0) return;
        view.Data = ByMatchDay(myMatches);
    }

    /// <summary>count / 2 day lists, two matches a day; a match whose day lies outside them is logged and left out.</summary>
    public static List<List<MatchVO>> ByMatchDay(List<MatchVO> matches)
    {
        // Six matches give three lists, for days 0 to 2, so a match with matchDay 3 is skipped.
        var days = Enumerable.Range(0, matches.Count / 2).Select(_ => new List<MatchVO>()).ToList();
        foreach (var m in matches.OrderBy(m => m.matchDay))
        {
            if (m.matchDay < 0 || m.matchDay >= days.Count)
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Error when grouping tournament matches by match day. Argument out of range. m.matchDay = {0}, newMatchList.Count = {1}", m.matchDay, days.Count));
                continue;
            }
            days[m.matchDay].Add(m);
        }
        return days;
    }
}
