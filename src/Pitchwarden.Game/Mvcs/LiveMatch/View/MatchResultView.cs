using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The live-match screen's score: the goals the replay has shown so far, the final score once finished.</summary>
public class MatchResultView : Platform.Mvcs.View, ILiveMatchView
{
    public UiLabel? result;
    public GameObject? closeButton;

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        if (snapshot.match is not { } match) return;
        var (home, guest) = Score(match, GameTimer.Now);
        if (result != null) result.Text = home.ToString(CultureInfo.InvariantCulture) + ":" + guest.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The final score of a finished match; else the computed goals due by <paramref name="now"/>, each for its
    /// scorer's club, or for the event's club when it names no scorer.
    /// </summary>
    public static (int Home, int Guest) Score(MatchVO match, long now)
    {
        if (match.isFinished) return (match.goalsHome, match.goalsGuest);
        var (home, guest) = (0, 0);
        foreach (var e in match.result?.events ?? [])
        {
            if (e.eventType != MatchEventType.goal || e.realTime <= 0 || match.startTime + e.realTime > now) continue;
            var club = e.fieldPlayer != null ? e.fieldPlayer.club : e.club;
            if (club == null) continue;
            if (SameClub(club, match.clubHome)) home++;
            else if (SameClub(club, match.clubGuest)) guest++;
        }
        return (home, guest);
    }

    // one shared instance per club in the session; a copy read elsewhere still counts by its id
    private static bool SameClub(ClubVO a, ClubVO? b) => b != null && (ReferenceEquals(a, b) || (a.id != null && Equals(a.id, b.id)));

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
