/*
 * Shows the result of a finished match as a word from the own club's side. SetSnapshot hides the
 * label until the match is finished, then turns the key from OutcomeKey into upper-case text, or
 * shows the key itself when no translation exists.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>After the final whistle: won, lost or draw, seen from the own club.</summary>
public class MatchHeaderView : Platform.Mvcs.View, ILiveMatchView
{
    public UiLabel? label;

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        if (snapshot?.match is not { } match || ownClub == null || label == null || IsDestroyed || label.IsDestroyed) return;
        if (!match.isFinished)
        {
            label.GameObject.SetActive(false);
            return;
        }
        label.GameObject.SetActive(true);
        var key = OutcomeKey(match, ownClub);
        label.Text = (Localization.Get(key) ?? key).ToUpperInvariant();
    }

    /// <summary>
    /// A club that is not the home instance is taken as the guest. With 1:2, a guest own club gets
    /// match_result_won and a home own club match_result_lost.
    /// </summary>
    public static string OutcomeKey(MatchVO match, ClubVO ownClub)
    {
        var ownIsHome = ReferenceEquals(ownClub, match.clubHome);
        if (match.goalsHome > match.goalsGuest) return ownIsHome ? "match_result_won" : "match_result_lost";
        if (match.goalsGuest > match.goalsHome) return ownIsHome ? "match_result_lost" : "match_result_won";
        return "match_result_draw";
    }

    public void StopSounds() { }

    public void SetExchangePlayerButtonEnabled(bool enabled) { }
}
