using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The club-money screen: the exchange packs, bought with coins; on launch the packs load.</summary>
public class ChangeCoinsCashContext : ShopContext
{
    public ChangeCoinsCashContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ManagerPointsShopView>().To<ChangeCoinsCashMediator>();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        InjectionBinder.Bind<LoadCurrencyPackSignal>().ToSingleton();
        InjectionBinder.Bind<PurchaseExchangeProductSignal>().ToSingleton();
    }

    // the packs have no store entry: without these two rows nobody could exchange
    protected override void BindCommands()
    {
        base.BindCommands();
        CommandBinder.Bind<LoadCurrencyPackSignal>().To<LoadCurrencyPackCommand>();
        CommandBinder.Bind<PurchaseExchangeProductSignal>().To<PurchaseExchangeProductCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<LoadCurrencyPackSignal>().Dispatch();
    }
}
