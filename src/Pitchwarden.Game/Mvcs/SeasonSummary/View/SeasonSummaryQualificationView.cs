/*
 * Works out from the league, the club and the cup configurations which cup the club reached, and
 * shows its name and trophy. The three inputs may arrive in any order, since each setter redraws
 * with what is there. The league and club setters first refresh myLeagueRank, which Render then
 * uses together with the league's step. Until all three are present no cup is looked up and the
 * trophy stays hidden.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The cup the club's rank qualified it for, with its trophy, or that it qualified for none.</summary>
public class SeasonSummaryQualificationView : Platform.Mvcs.View
{
    public const string NotQualifiedKey = "screen_season_summary_not_qualified";
    public const string CupsWaitingKey = "screen_season_summary_cups_waiting";

    /// <summary>
    /// The names must be ones that SeasonSummaryIcons registers. A cup without an entry still shows
    /// its name, with the trophy hidden.
    /// </summary>
    public readonly Dictionary<TournamentType, string> trophySpriteNames = new()
    {
        [TournamentType.ChampionsCup] = "Trophy_003_Large_Gold",
        [TournamentType.EuroCup] = "Trophy_002_Large_Gold",
    };

    public UiSprite? trophy;
    public UiLabel? tournamentType;
    public int myLeagueRank;
    private LeagueVO? _league;
    private List<TournamentConfigurationVO>? _tournamentConfiguration;
    private ClubVO? _myClub;

    public LeagueVO? league
    {
        get => _league;
        set
        {
            _league = value;
            UpdateRank();
            Render();
        }
    }

    public ClubVO? myClub
    {
        get => _myClub;
        set
        {
            _myClub = value;
            UpdateRank();
            Render();
        }
    }

    public List<TournamentConfigurationVO>? tournamentConfiguration
    {
        get => _tournamentConfiguration;
        set
        {
            _tournamentConfiguration = value;
            Render();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Draws the state before any input, the waiting text and no trophy, in place of what the
        // template was built with.
        Render();
    }

    // a club missing from the table keeps the rank it had
    private void UpdateRank()
    {
        if (_league == null || _myClub == null) return;
        // Rows without a club or a club id are skipped, so two missing ids do not count as a
        // match.
        if (_league.statistics.FirstOrDefault(r => r?.club?.id != null && r.club.id == _myClub.id) is { } row) myLeagueRank = row.rank;
    }

    /// <summary>The first cup, in list order, one of whose qualifications names the step and rank.</summary>
    public static TournamentType? QualifiedCup(IEnumerable<TournamentConfigurationVO> configurations, int step, int rank)
    {
        // If the first cup names step 1 rank 1 and the second step 1 ranks 1 and 2, rank 1 gives
        // the first cup and rank 2 the second.
        foreach (var configuration in configurations)
            foreach (var qualification in configuration.qualifications)
                if (qualification.leagueStep == step && qualification.rank == rank) return configuration.type;
        return null;
    }

    private void Render()
    {
        TournamentType? cup = _league != null && _tournamentConfiguration != null && _myClub != null
            ? QualifiedCup(_tournamentConfiguration, _league.step, myLeagueRank)
            : null;
        string key;
        if (cup is { } kind)
        {
            key = "tournament_type_" + Util.StringUtil.CamelCaseToUnderScore(kind.ToString());
            var sprite = trophySpriteNames.GetValueOrDefault(kind);
            trophy?.GameObject.SetActive(sprite != null);
            if (trophy != null && sprite != null) trophy.SpriteName = sprite;
        }
        else
        {
            // the cups load their configuration later: until then nobody can say
            key = _tournamentConfiguration == null ? CupsWaitingKey : NotQualifiedKey;
            trophy?.GameObject.SetActive(false);
        }
        if (tournamentType == null) return;
        NGUIUtils.LocalizeLabel(tournamentType, key);
        // Has to follow LocalizeLabel, as it upper-cases the text that call put on the label.
        tournamentType.Text = tournamentType.Text.ToUpperInvariant();
    }
}
