/*
 * Puts the headline with the league's step and the board's closing phrase on their labels. Setting
 * Data does the work: it gets the club's rank from SeasonSummaryLeagueStateView.RankOf, lets
 * ClosingPhraseKey choose the phrase and localizes both labels. The club is read at that moment
 * and setting MyClub redraws nothing, so MyClub has to be set before Data.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The board's closing phrase on the season's money, by the club's outcome.</summary>
public class SeasonSummaryFinanceSummaryView : Platform.Mvcs.View, ILeagueView
{
    public UiLabel? headline;
    public UiLabel? closingPhraseText;
    public ClubVO? myClub;
    public LeagueVO? league;
    public readonly Signal onChange = new();

    public ClubVO? MyClub
    {
        get => myClub;
        set => myClub = value;
    }

    public Signal OnChange => onChange;

    /// <summary>The champion's phrase for rank 1, else as the league outcome (a club missing from the table stays).</summary>
    public static string ClosingPhraseKey(int rank, int promotions, int relegations, int rows) => rank <= 0
        ? "season_summary_finance_screen_closing_phrase_stay"
        : rank == 1 ? "season_summary_finance_screen_closing_phrase_master"
        : rank <= promotions ? "season_summary_finance_screen_closing_phrase_promote"
        : rank > rows - relegations ? "season_summary_finance_screen_closing_phrase_demote"
        : "season_summary_finance_screen_closing_phrase_stay";

    public LeagueVO? Data
    {
        get => league;
        set
        {
            league = value;
            // Null replaces the stored league but leaves the labels as they were.
            if (value == null) return;
            var rank = SeasonSummaryLeagueStateView.RankOf(value, myClub);
            NGUIUtils.LocalizeLabel(headline, SeasonSummaryLeagueStateView.HeadlineKey, value.step);
            // With 18 rows, 2 promotion and 3 relegation places, rank 1 gives master, 2 promote, 3
            // to 15 stay and 16 to 18 demote.
            NGUIUtils.LocalizeLabel(closingPhraseText, ClosingPhraseKey(rank, value.promotions, value.relegations, value.statistics.Count));
        }
    }
}
