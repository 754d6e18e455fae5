/*
 * Shows a league row's initialClubValue, leaving the conversion to millions to
 * FormatUtil.ToMillion.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeagueStatistics;

/// <summary>Shows the club value at the season's start in millions.</summary>
public class LeagueStatisticInitialClubValueRenderer : LabelRenderer, IRenderer<LeagueStatisticsVO>
{
    public LeagueStatisticsVO? Data
    {
        get => throw new NotImplementedException("A statistic cell only shows its value");
        // A null row also reaches SetText, so a reused cell does not keep the value of the row
        // before.
        set => SetText(value is not { } row ? "" : FormatUtil.ToMillion(row.initialClubValue));
    }
}
