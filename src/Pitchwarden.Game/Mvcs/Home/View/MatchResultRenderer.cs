/*
 * Fills the labels and crests from a match each time Data is assigned and keeps no reference to
 * it. Both sides go through DrawClub, and HeadlineKey picks the headline from the match type and,
 * for tournaments, the cup. Missing labels or crests are skipped.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Draws a match: both clubs, the score ("-:-" until finished) and the competition's headline.</summary>
public class MatchResultRenderer : Behaviour, IRenderer<MatchVO>
{
    public UiLabel? homeName, guestName, result, headline;
    public ClubCrest? homeLogo, guestLogo;
    public ClubVO? myClub;

    public MatchVO? Data
    {
        get => throw new NotSupportedException("the result renderer keeps no match");
        set
        {
            // Null leaves the last drawing in place; MatchResultView hides the whole tile in that
            // case.
            if (value == null) return;
            DrawClub(value.clubHome, homeName, homeLogo);
            DrawClub(value.clubGuest, guestName, guestLogo);
            if (result != null) result.Text = value.isFinished ? value.goalsHome + ":" + value.goalsGuest : "-:-";
            NGUIUtils.LocalizeLabel(headline, HeadlineKey(value));
        }
    }

    private static void DrawClub(ClubVO? club, UiLabel? name, ClubCrest? logo)
    {
        if (name != null) name.Text = club?.name.ToUpperInvariant() ?? "";
        if (logo != null && club != null) logo.Data = club;
    }

    /// <summary>
    /// The null tournament arm must come first, because the next two read m.tournament.type. Other
    /// cups fall through to the general tournament headline.
    /// </summary>
    public static string HeadlineKey(MatchVO m) => m.type switch
    {
        MatchType.tournament when m.tournament == null => "headline_tile_lastmatch_tournament",
        MatchType.tournament when m.tournament.type == TournamentType.ChampionsCup => "headline_tile_lastmatch_tournament_champion",
        MatchType.tournament when m.tournament.type == TournamentType.EuroCup => "headline_tile_lastmatch_tournament_euro",
        MatchType.tournament => "headline_tile_lastmatch_tournament",
        MatchType.league => "headline_tile_lastmatch_league",
        MatchType.friendly => "headline_tile_lastmatch_friendly",
        _ => "headline_tile_lastmatch",
    };
}
