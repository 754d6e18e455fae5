using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>
/// The current league for a screen that shows it: the start-up skips the league of a club without a name (the club
/// setup loads it after naming), so a screen opened before that loads it itself.
/// </summary>
public static class CurrentLeagueFallback
{
    public static void WithCurrentLeague(InjectionBinder binder, Action<LeagueVO> show)
    {
        var leagueModel = binder.GetInstance<ILeagueModel>();
        if (leagueModel.Current is { } league)
        {
            show(league);
            return;
        }
        binder.GetInstance<ILeagueService>().LoadCurrentLeague(loaded =>
        {
            if (loaded == null) return;
            leagueModel.Current = loaded;
            show(loaded);
        }, errors => Util.ErrorHandler.LogError(errors, "Cannot load current league"));
    }
}
