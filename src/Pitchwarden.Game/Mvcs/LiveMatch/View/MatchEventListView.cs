/*
 * Fills a list with the events of one club once the match is finished. SetSnapshot picks the side
 * through the club selector, filters the events with Passed and hands them to the list as Data. An
 * unfinished match or one without events clears the list.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>After the final whistle: one side's goals, cards and injuries in the order they happened.</summary>
public class MatchEventListView : ListView<MatchEventVO>, ILiveMatchView
{
    public UiClubSelector? clubSelector;
    public List<MatchEventVO>? passedEvents;

    private static readonly MatchEventType[] Listed =
        [MatchEventType.goal, MatchEventType.redCard, MatchEventType.injury, MatchEventType.yellowRedCard, MatchEventType.yellowCard];

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        clubSelector ??= UiClubSelector.Of(GameObject);
        passedEvents ??= new List<MatchEventVO>();
        // The same list object is reused for each snapshot, so it must be emptied first or earlier
        // events would show twice.
        passedEvents.Clear();
        if (snapshot.match is { isFinished: true, result.events: { Count: > 0 } events } match)
        {
            var side = clubSelector?.GetClubByMatch(match) ?? match.clubHome;
            passedEvents.AddRange(Passed(events, side));
            Data = passedEvents;
            return;
        }
        Data = null;
    }

    /// <summary>
    /// Clubs are compared by instance, and events without a field player are left out. The filter
    /// keeps the order of the incoming events; the order of Listed has no effect.
    /// </summary>
    public static IEnumerable<MatchEventVO> Passed(IEnumerable<MatchEventVO> events, ClubVO? side) =>
        events.Where(e => Array.IndexOf(Listed, e.eventType) >= 0 && side != null && ReferenceEquals(e.club, side) && e.fieldPlayer != null);

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
