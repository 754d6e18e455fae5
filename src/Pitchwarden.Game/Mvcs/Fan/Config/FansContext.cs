using Pitchwarden.Game.Mvcs.Fan.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Config;

/// <summary>
/// The fan panel's own screen ("fans") until the home screen shows the panel; the home screen's context then maps
/// FanView to FanMediator (and GameAnalyticsRankingView to its mediator) and places FanPanel.Build.
/// </summary>
/// <remarks>
/// Waiting with the game scene's reconnect sequence: LoadFanBonusCommand as its last command. The inbox letters
/// read their fan bonus with IFanService.DeserializeFanBonusFromObject once the inbox lands.
/// </remarks>
public class FansContext : MenuContext
{
    public FansContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<FanView>().To<FanMediator>();
        MediationBinder.Bind<GameAnalyticsRankingView>().To<GameAnalyticsRankingMediator>();
    }

    public override void Launch()
    {
        // each opening shows the fans as the backend counts them now
        InjectionBinder.GetInstance<LoadFanBonusSignal>().Dispatch();
        base.Launch();
    }
}
