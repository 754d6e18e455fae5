using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>
/// A match of the current league finished (the own one, a foreign one this client computed, or one missed while the
/// game was closed and finished at the next start): the table moved, so the league is read again and announced,
/// and the home screen's place and match day follow. Matches finishing while a read is under way share one more read.
/// </summary>
public class RefreshLeagueAfterMatchCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;

    private static bool _reading;
    private static bool _readAgain;

    public override void Execute()
    {
        if (match.type != MatchType.league || leagueModel.Current is not { id: { } current } || match.leagueId != current) return;
        if (_reading)
        {
            _readAgain = true;
            return;
        }
        Read(leagueModel, leagueService, leagueUpdatedSignal);
    }

    private static void Read(ILeagueModel leagues, ILeagueService service, LeagueUpdatedSignal updated)
    {
        _reading = true;
        _readAgain = false;
        service.LoadCurrentLeague(league =>
        {
            _reading = false;
            if (league != null)
            {
                leagues.Add(league);
                leagues.Current = league;
                updated.Dispatch(league);
            }
            if (_readAgain) Read(leagues, service, updated);
        }, errors =>
        {
            _reading = false;
            ErrorHandler.LogError(errors, "Cannot read the league again after a match");
        });
    }
}
