using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The club's league outcome of the season with its rank.</summary>
public class SeasonSummaryLeagueStateView : Platform.Mvcs.View, ILeagueView
{
    public const string HeadlineKey = "season_summary_ranking_screen_headline";

    public UiLabel? headline;
    public UiLabel? congratsText;
    public UiLabel? leagueStatText;
    public ClubVO? myClub;
    public LeagueVO? league;
    public readonly Signal onChange = new();

    public ClubVO? MyClub
    {
        get => myClub;
        set => myClub = value;
    }

    public Signal OnChange => onChange;

    /// <summary>The own club's rank in the table, 0 when it has no row.</summary>
    public static int RankOf(LeagueVO league, ClubVO? club) =>
        league.statistics.FirstOrDefault(r => r?.club?.id != null && r.club.id == club?.id)?.rank ?? 0;

    /// <summary>Promotion up to the promotion places (a club missing from the table, rank 0, stays), relegation below.</summary>
    public static string CongratsKey(int rank, int promotions, int relegations, int rows) => rank <= 0
        ? "screen_leage_label_stay"
        : rank <= promotions ? "screen_leage_label_promote" : rank > rows - relegations ? "screen_leage_label_demote" : "screen_leage_label_stay";

    public LeagueVO? Data
    {
        get => league;
        set
        {
            league = value;
            if (value == null) return;
            var rank = RankOf(value, myClub);
            NGUIUtils.LocalizeLabel(headline, HeadlineKey, value.step);
            NGUIUtils.LocalizeLabel(congratsText, CongratsKey(rank, value.promotions, value.relegations, value.statistics.Count));
            NGUIUtils.LocalizeLabel(leagueStatText, "season_summary_ranking_screen_league_stat", rank);
        }
    }
}
