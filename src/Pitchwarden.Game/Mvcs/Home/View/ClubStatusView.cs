/*
 * Shows the own club's name, crest, division, place, match day and money values, and reports
 * clicks through two signals. Each setter stores its data and redraws only the labels that depend
 * on it. The parts meet in the stored fields: the league row is searched by the stored club, so
 * the club must be set first, and the two values wait for a squad. Labels and components are
 * optional, and a missing one is skipped.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The club at a glance on top of the home screen: name, logo, level, league place, club and team value.</summary>
public class ClubStatusView : Platform.Mvcs.View
{
    public UiLabel? ClubName;
    public UIExtendedLocalize? ClubValue;
    public UIExtendedLocalize? TeamValue;
    public ClubCrest? ClubLogo;
    public UIExtendedLocalize? Rank;
    public UIExtendedLocalize? MatchDay;
    public UIExtendedLocalize? LeagueStep;
    public UIExtendedLocalize? ClubSuccess;
    public ClubVO? _club;
    public List<LeagueStatisticsVO?>? _stats;
    public SquadVO? _squad;
    /// <summary>In club money; 64 bits, since a few thousand rank points times 500,000 pass 32 bits.</summary>
    public long buildingsValue;
    public readonly Signal showCitySignal = new();
    public readonly Signal showTrainingsCampSignal = new();
    public UiCollider? boxCollider;

    protected override void Awake()
    {
        // A collider assigned beforehand is kept; otherwise the one on this object is used. The
        // mediator switches it off during menu changes.
        boxCollider ??= GetComponent<UiCollider>();
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    public void SetClub(ClubVO? club)
    {
        _club = club;
        UpdateClub();
    }

    public void SetLeagueStatistics(List<LeagueStatisticsVO?>? stats)
    {
        _stats = stats;
        UpdateLeague();
    }

    public void SetSquad(SquadVO? squad)
    {
        _squad = squad;
        UpdateValues();
    }

    public void SetBuildingsValue(long value)
    {
        buildingsValue = value;
        UpdateValues();
    }

    public void OnClick() => showCitySignal.Dispatch();

    public void OnShowTrainingsCamp() => showTrainingsCampSignal.Dispatch();

    /// <summary>
    /// Without a club the four parts are hidden and keep their last text. LeagueStep first takes
    /// the club's own division here; UpdateLeague overwrites it once a league row is found.
    /// </summary>
    private void UpdateClub()
    {
        var club = _club;
        var shown = club != null;
        Show(ClubName, shown);
        Show(LeagueStep, shown);
        Show(ClubLogo, shown);
        Show(ClubSuccess, shown);
        if (club == null) return;
        if (ClubName != null) ClubName.Text = club.name.ToUpperInvariant();
        LeagueStep?.LocalizeParameters([club.leagueStep]);
        if (ClubLogo != null) ClubLogo.Data = club;
        if (ClubSuccess == null) return;
        // Average points of zero or less hide this line again, although the club itself is shown.
        if (club.averageLeagueRankPoints > 0)
        {
            ClubSuccess.GameObject.SetActive(true);
            ClubSuccess.LocalizeParameters([club.averageLeagueRankPoints.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        }
        else ClubSuccess.GameObject.SetActive(false);
    }

    private void UpdateLeague()
    {
        // No table means no place or match day to show, and the division that the club may have
        // set is hidden as well.
        if (_stats == null || _stats.Count == 0)
        {
            HideIfShown(MatchDay);
            HideIfShown(Rank);
            HideIfShown(LeagueStep);
            return;
        }
        // Matched by object, not by id: the row's club must be the very object given to SetClub.
        // Without a match the labels stay as they are.
        var row = _stats.FirstOrDefault(s => s != null && _club != null && ReferenceEquals(s.club, _club));
        if (row == null) return;
        // A rank of 0 hides place and match day, while the division stays visible.
        Show(MatchDay, row.rank > 0);
        Show(Rank, row.rank > 0);
        Show(LeagueStep, true);
        var (rank, matchDay, step) = LeagueTexts(row);
        MatchDay?.LocalizeParameters([matchDay]);
        Rank?.LocalizeParameters([rank]);
        LeagueStep?.LocalizeParameters([step]);
    }

    /// <summary>
    /// The place is an ordinal ("Place 3rd"); the match day and the division are numbers, as the schedule and the
    /// club's own record write them ("Match day 2", "Division 5").
    /// </summary>
    public static (string Rank, string MatchDay, string Step) LeagueTexts(LeagueStatisticsVO row)
    {
        var clubCount = row.league?.clubs?.Count ?? 0;
        // With 18 clubs the limit is 2 * 18 - 2 = 34, so 20 wins, 10 losses and 5 draws, 35
        // results, count as 34.
        var played = PlayedMatchDays(row.wins, row.loses, row.draws, clubCount);
        return (FormatUtil.ToOrdinal(row.rank), played.ToString(CultureInfo.InvariantCulture),
            (row.league?.step ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Results so far, at most the match days of a double round robin.</summary>
    public static int PlayedMatchDays(int wins, int loses, int draws, int clubCount) =>
        Math.Min(wins + loses + draws, 2 * clubCount - 2);

    private void UpdateValues()
    {
        // A buildings value that arrives before the squad is only stored; SetSquad then shows both
        // values.
        if (_squad == null) return;
        var teamValue = TeamValueOf(_squad);
        ClubValue?.LocalizeParameters([ClubValueMillions(teamValue, buildingsValue)]);
        TeamValue?.LocalizeParameters([FormatUtil.ToMillion((int)teamValue)]);
    }

    /// <summary>Market values summed in single precision, in list order.</summary>
    public static float TeamValueOf(SquadVO squad)
    {
        var sum = 0f;
        // No player list gives 0, and null entries in the list are skipped.
        if (squad.fieldPlayers == null) return sum;
        foreach (var p in squad.fieldPlayers)
            if (p != null) sum += (float)p.marketValue;
        return sum;
    }

    /// <summary>
    /// Whole millions, cut off and not rounded: 12,400,000 + 3,500,000 = 15,900,000 gives 15.
    /// </summary>
    public static int ClubValueMillions(float teamValue, long buildingsValue) => (int)((teamValue + (float)buildingsValue) / 1000000f);

    private static void Show(Component? c, bool on) => c?.GameObject.SetActive(on);

    private static void HideIfShown(Component? c)
    {
        // Only an active object is switched, so repeated empty tables cause no further SetActive
        // calls.
        if (c != null && c.GameObject.ActiveSelf) c.GameObject.SetActive(false);
    }
}
