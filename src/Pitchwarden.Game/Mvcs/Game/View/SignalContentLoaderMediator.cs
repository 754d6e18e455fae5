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

    private void OnLeagueStarted(LeagueVO league) => Request(view.leagueStartedContextPrefab);

    private void OnLeagueFinished(LeagueVO league) => Request(view.leagueFinishedContextPrefab);

    private void Request(Prefab? template)
    {
        if (template == null) return;
        switchMenuSignal.Dispatch(new ContentChangeData
        {
            template = template,
            previousSubScreen = MenuLinkView.CenteredPageName(view.centerOnChild),
        });
    }
}
