using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.Config;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>
/// What every shop screen has: its menu links (some with a design event), the shop's tiles, the daily gift's tile
/// and its collect command. Launched, it shows the whole header.
/// </summary>
public class ShopContext : MenuContext
{
    public ShopContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ShopControlView>().To<ShopControlMediator>();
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
        HeaderUtil.EnableCompleteHeader();
        InjectionBinder.GetInstance<LoadDailyGiftSignal>().Dispatch();
    }
}
