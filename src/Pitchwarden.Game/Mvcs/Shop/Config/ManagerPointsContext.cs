/*
 * Adds a single mediation to what ShopContext sets up. ChangeCoinsCashContext binds the same view
 * to another mediator, so the context decides how that view behaves.
 */
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The coin shop: the store's coin packs.</summary>
public class ManagerPointsContext : ShopContext
{
    public ManagerPointsContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ManagerPointsShopView>().To<ManagerPointsShopMediator>();
    }
}
