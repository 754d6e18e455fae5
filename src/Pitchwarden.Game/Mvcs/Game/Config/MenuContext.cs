using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>
/// Base of the feature screens' contexts. A feature context binds only what its screen needs and reaches the
/// shared models, services and signals through the cross-context bindings; unless the session is a mock one it
/// decodes backend answers with its own reader registry.
/// </summary>
public abstract class MenuContext : Context
{
    protected MenuContext(ContextView view) : base(view) { }

    protected MenuContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    public bool isMockContext => FirstContext?.GetType() != typeof(LoginContext);

    protected override void mapBindings()
    {
        base.mapBindings();
        if (!isMockContext) BindConcreteDeserializerService();
        BindMediators();
        BindModels();
        BindServices();
        BindSignals();
        BindCommands();
    }

    protected void BindConcreteDeserializerService() => InjectionBinder.Bind<DeserializeService>().ToSingleton();

    /// <summary>Every screen's help spots and menu links; a feature context adds its own mediators after these.</summary>
    protected virtual void BindMediators()
    {
        MediationBinder.Bind<HelpView>().To<HelpMediator>();
        // a link a screen draws opens its target on every screen, not only on those that remembered to bind it
        MediationBinder.Bind<MenuLinkView>().To<MenuLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<ShopMenuLinkView>().To<ShopMenuLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<ForeignSquadLinkView>().To<ForeignSquadLinkMediator>().ToAbstraction<IMenuLinkView>();
    }

    protected virtual void BindModels() { }

    protected virtual void BindServices() { }

    protected virtual void BindSignals() { }

    protected virtual void BindCommands() { }
}
