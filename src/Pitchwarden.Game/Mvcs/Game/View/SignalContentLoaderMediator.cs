using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>Opens the league-started or league-finished screen when the league signals arrive.</summary>
public class SignalContentLoaderMediator : Mediator
{
    [Inject] public SignalContentLoaderView view = null!;
    [Inject] public StartLeagueSignal leagueStartedSignal = null!;
    [Inject] public LeagueFinishedSignal leagueFinishedSignal = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;

    public override void OnRegister()
    {
        leagueStartedSignal.AddListener(OnLeagueStarted);
        leagueFinishedSignal.AddListener(OnLeagueFinished);
    }

    public override void OnRemove()
    {
        leagueStartedSignal.RemoveListener(OnLeagueStarted);
        leagueFinishedSignal.RemoveListener(OnLeagueFinished);
    }

    private void OnLeagueStarted(LeagueVO league) => Request(view.leagueStartedContextPrefab, league);

    private void OnLeagueFinished(LeagueVO league) => Request(view.leagueFinishedContextPrefab, league);

    // the screen shows the league it is handed: without it the finished screen could only call it too old
    private void Request(Prefab? template, LeagueVO league)
    {
        if (template == null) return;
        switchMenuSignal.Dispatch(new ContentChangeData
        {
            template = template,
            contextData = league,
            previousSubScreen = MenuLinkView.CenteredPageName(view.centerOnChild),
        });
    }
}
