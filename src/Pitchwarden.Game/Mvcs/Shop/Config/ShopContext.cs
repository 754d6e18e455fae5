using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.Config;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>
/// What every shop screen has: the daily gift's tile and its collect command. The shop's catalogue, special offers
/// and store purchases join here with the shop itself.
/// </summary>
public class ShopContext : MenuContext
{
    public ShopContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<DailyGiftTileView>().To<DailyGiftTileMediator>();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        InjectionBinder.Bind<CollectDailyGiftSignal>().ToSingleton();
        InjectionBinder.Bind<LoadDailyGiftSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        CommandBinder.Bind<CollectDailyGiftSignal>().To<CollectDailyGiftCommand>();
        CommandBinder.Bind<LoadDailyGiftSignal>().To<LoadDailyGiftCommand>();
    }

    // the gift loads with the first home screen; a shop opened before it (a club not yet named) loads it itself
    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<LoadDailyGiftSignal>().Dispatch();
    }
}
