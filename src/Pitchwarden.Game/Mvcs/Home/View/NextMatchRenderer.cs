/*
 * Draws one match as seen from the player's club. Club and match arrive separately, so UpdateMatch
 * runs after either one and falls back to a blank state until both are there. NextMatchView sets
 * the match field directly, calls UpdateMatch itself, and passes the current time to
 * ShowLiveMatchStartTime from its Update, which switches between the countdown text and the
 * spinner.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Draws the next match: the opponent, home or away, the competition and the countdown to the pre-match screens.</summary>
public class NextMatchRenderer : Behaviour, IRenderer<MatchVO>
{
    /// <summary>
    /// Milliseconds before kick-off at which the countdown gives way to the spinner.
    /// </summary>
    public const long PreMatchScreens = 100000;
    public const string SeasonFinishedKey = "label_tile_nextmatch_season_finished";

    public MatchVO? match;
    public ClubVO? myClub;
    public UiLabel? opponentName, delay, location, headline;
    public UiSprite? vsSprite;
    public ClubCrest? guestLogo;
    public SpinnerFeature? spinner;
    public UIExtendedLocalize? seasonEndedLocalize;

    public MatchVO? Data
    {
        get => match;
        set
        {
            match = value;
            // UpdateMatch does not bring the info parts back when it draws a full match, so a tile
            // that showed the season-finished text is switched back here first.
            ShowThatSeasonHasNotStarted(false);
            UpdateMatch();
        }
    }

    public ClubVO? MyClub
    {
        set
        {
            myClub = value;
            UpdateMatch();
        }
    }

    public void UpdateMatch()
    {
        if (myClub == null || match == null)
        {
            // Only a missing match counts as a finished season; with a match but no club the info
            // parts stay on, with opponent and location empty.
            ShowThatSeasonHasNotStarted(match == null);
            if (opponentName != null) opponentName.Text = "";
            if (location != null) location.Text = "";
            NGUIUtils.LocalizeLabel(headline, "headline_tile_nextmatch_league");
            return;
        }
        ClubVO? opponent = null;
        string? locationKey = null;
        // The id comparison recognises the club when the match holds another instance of it. If
        // the club is on neither side, both locals stay null and only the headline is redrawn.
        if (ReferenceEquals(myClub, match.clubHome) || Same(myClub, match.clubHome)) { locationKey = "property_match_location_home"; opponent = match.clubGuest; }
        else if (ReferenceEquals(myClub, match.clubGuest) || Same(myClub, match.clubGuest)) { locationKey = "property_match_location_guest"; opponent = match.clubHome; }
        if (locationKey != null && location != null)
        {
            NGUIUtils.LocalizeLabel(location, locationKey);
            // Works on the text LocalizeLabel has just written, so it has to come second.
            location.Text = location.Text.ToUpperInvariant();
        }
        if (opponent != null)
        {
            if (opponentName != null) opponentName.Text = opponent.name.ToUpperInvariant();
            if (guestLogo != null) guestLogo.Data = opponent;
        }
        NGUIUtils.LocalizeLabel(headline, HeadlineKey(match));
    }

    /// <summary>
    /// A null id on the match's side is no match, so two clubs without ids are not taken for one.
    /// </summary>
    private static bool Same(ClubVO a, ClubVO? b) => b?.id != null && Equals(a.id, b.id);

    /// <summary>
    /// A match of type tournament whose tournament is null gets the league headline, as do the
    /// other match types.
    /// </summary>
    public static string HeadlineKey(MatchVO m) =>
        m.type == MatchType.tournament && m.tournament != null
            ? m.tournament.type != TournamentType.EuroCup ? "headline_tile_nextmatch_tournament_champion" : "headline_tile_nextmatch_tournament_euro"
            : "headline_tile_nextmatch_league";

    public void ShowThatSeasonHasNotStarted(bool show)
    {
        foreach (var part in InfoParts()) part?.SetActive(!show);
        if (seasonEndedLocalize == null) return;
        seasonEndedLocalize.GameObject.SetActive(show);
        if (show) seasonEndedLocalize.Localize(SeasonFinishedKey);
    }

    private IEnumerable<GameObject?> InfoParts() =>
        [vsSprite?.GameObject, opponentName?.GameObject, delay?.GameObject, location?.GameObject, guestLogo?.GameObject, spinner?.GameObject];

    /// <summary>
    /// The kick-off as the schedule and the stadium write it ("Kick-off tomorrow 11:00", "Kick-off in 42:07 min")
    /// until 100 s before the start; from there the spinner runs while the pre-match screens come.
    /// </summary>
    public void ShowLiveMatchStartTime(MatchVO m, long now)
    {
        // With startTime 1,000,000 the spinner starts at now 900,000, where the remainder is 0; at
        // 899,999 it is 1 and the label still shows.
        if (m.startTime - PreMatchScreens - now <= 0)
        {
            delay?.GameObject.SetActive(false);
            spinner?.StartLoading();
            return;
        }
        if (delay != null)
        {
            // The text counts to the kick-off itself, not to the earlier moment when the spinner
            // takes over.
            delay.Text = DurationFormatter.FormatKickOff(m.startTime - now);
            delay.GameObject.SetActive(true);
        }
        spinner?.FinishLoading();
    }
}
