/*
 * Draws one match into name labels, crests, a result label and winner marks; its static helpers
 * also serve the two-legged pairing cell. Setting Data stores the match and draws it at once. The
 * clubs come first, then an unfinished match stops at the placeholder, and only a finished final
 * goes on to the winner marks.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>One cup match: home club left, guest right, the score or "-:-"; the final marks its winner.</summary>
public class TournamentMatchElementRenderer : Behaviour, IRenderer<MatchVO>
{
    public const string NoResult = "-:-";

    public GameObject? winLeft;
    public GameObject? winRight;
    public UiLabel? leftTeamName;
    public UiLabel? rightTeamName;
    public ClubLogoRenderer? leftTeamLogo;
    public ClubLogoRenderer? rightTeamLogo;
    public UiLabel? result;
    private MatchVO? _data;

    public MatchVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render(value);
        }
    }

    private void Render(MatchVO? match)
    {
        // Null leaves the widgets showing the match drawn before.
        if (match == null) return;
        ShowClub(match.clubHome, leftTeamName, leftTeamLogo);
        ShowClub(match.clubGuest, rightTeamName, rightTeamLogo);
        if (!match.isFinished)
        {
            if (result != null) result.Text = NoResult;
            return;
        }
        if (result != null) result.Text = Score(match.goalsHome, match.goalsGuest);
        // Outside the final the marks are not touched, so they keep the state they already had.
        if (match.tournamentPhase != TournamentPhase.final2) return;
        // A 2:1 lights the left mark only; equal goals switch both off.
        winLeft?.SetActive(match.goalsHome > match.goalsGuest);
        winRight?.SetActive(match.goalsGuest > match.goalsHome);
    }

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language settings: 3 and 1
    /// give "3:1".
    /// </summary>
    public static string Score(int left, int right) =>
        left.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + right.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A present club shows its name and crest; a missing one hides both.</summary>
    public static void ShowClub(ClubVO? club, UiLabel? name, ClubLogoRenderer? logo)
    {
        name?.GameObject.SetActive(club != null);
        logo?.GameObject.SetActive(club != null);
        // The widgets are switched off before this return, or a reused cell would go on showing
        // its previous club.
        if (club == null) return;
        if (name != null) name.Text = club.name ?? "";
        if (logo != null) logo.Data = club;
    }
}
