using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>
/// One two-legged pairing: the first leg's home club left, its guest right, each leg from the left club's view, and
/// the winner's mark once every leg is over.
/// </summary>
public class TournamentLegElementRenderer : Behaviour, IRenderer<List<MatchVO>>
{
    public GameObject? winnerLeft;
    public GameObject? winnerRight;
    public UiLabel? leftTeamName;
    public UiLabel? rightTeamName;
    public ClubLogoRenderer? leftLogo;
    public ClubLogoRenderer? rightLogo;
    public UiLabel? firstLeg;
    public UiLabel? returnLeg;

    /// <summary>
    /// The clubs of the next phase: a pairing equal in all five keys went to a shoot-out, and the club that plays on
    /// is its winner. Until that phase is drawn such a pairing marks nobody.
    /// </summary>
    public Func<ClubVO, bool>? playsOn;

    public List<MatchVO>? Data
    {
        get => throw new NotImplementedException("A pairing cell only shows its matches");
        set => Render(value);
    }

    private void Render(List<MatchVO>? legs)
    {
        if (legs == null || legs.Count == 0) return;
        var first = legs[0];
        var left = first?.clubHome;
        var right = first?.clubGuest;
        TournamentMatchElementRenderer.ShowClub(left, leftTeamName, leftLogo);
        TournamentMatchElementRenderer.ShowClub(right, rightTeamName, rightLogo);
        if (firstLeg != null) firstLeg.Text = LegResult(first, false);
        if (legs.Count > 1 && returnLeg != null) returnLeg.Text = LegResult(legs[1], true);

        var rows = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(legs);
        if (rows.Count == 0) return;
        var leader = rows[0];
        var allPlayed = leader.games == legs.Count;
        if (allPlayed && rows.Count > 1 && MatchUtil.CompareResults(rows[0], rows[1]) == 0)
            leader = rows.FirstOrDefault(r => r.club != null && playsOn?.Invoke(r.club) == true) ?? new TournamentStatisticsVO();
        winnerLeft?.SetActive(left != null && allPlayed && ReferenceEquals(leader.club, left));
        winnerRight?.SetActive(right != null && allPlayed && ReferenceEquals(leader.club, right));
    }

    /// <summary>The left club's goals first: home:guest in the first leg, guest:home in the return leg.</summary>
    public static string LegResult(MatchVO? match, bool returnLeg)
    {
        if (match == null || !match.isFinished) return TournamentMatchElementRenderer.NoResult;
        return returnLeg ? TournamentMatchElementRenderer.Score(match.goalsGuest, match.goalsHome) : TournamentMatchElementRenderer.Score(match.goalsHome, match.goalsGuest);
    }
}
