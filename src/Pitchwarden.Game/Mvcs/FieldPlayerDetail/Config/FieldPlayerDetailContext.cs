/*
 * Wires up the negotiation screen and feeds it its data. The Bind methods connect views to
 * mediators and signals to commands, around one shared detail model. Launch then listens for
 * negotiation updates and registers OnSetup as the receiver of the screen's data. OnSetup checks
 * that data and dispatches the init signal, which runs the loading commands; later updates reach
 * the screen through OnNegotiationsUpdated for as long as the context is not removed.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Controller;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>
/// The negotiation screen: the player's card, the club panel and the contract panel over one negotiation, which
/// the screen's setup names or the backend opens for the player.
/// </summary>
public class FieldPlayerDetailContext : MenuContext
{
    /// <summary>
    /// Kept from Launch so that OnRemove detaches from the same signal instance; null until Launch
    /// has run.
    /// </summary>
    private NegotiationsUpdatedSignal? _negotiationsUpdated;

    public FieldPlayerDetailContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<FieldPlayerProfileView>().To<FieldPlayerDetailProfileMediator>();
        MediationBinder.Bind<FieldPlayerOfferView>().To<FieldPlayerOfferMediator>();
        MediationBinder.Bind<ClubOfferView>().To<ClubOfferMediator>();
    }

    /// <summary>
    /// A singleton, so that whoever asks for the model, including OnNegotiationsUpdated below, sees
    /// the same negotiation.
    /// </summary>
    protected override void BindModels() => InjectionBinder.Bind<IFieldPlayerDetailModel>().To<FieldPlayerDetailModel>().ToSingleton();

    protected override void BindSignals()
    {
        // Signals are singletons because a listener only hears a dispatch made on the very
        // instance it was added to.
        InjectionBinder.Bind<InitFieldPlayerDetailSignal>().ToSingleton();
        InjectionBinder.Bind<FieldPlayerChangedSignal>().ToSingleton();
        InjectionBinder.Bind<SendFieldPlayerOfferSignal>().ToSingleton();
        InjectionBinder.Bind<SignContractSignal>().ToSingleton();
        InjectionBinder.Bind<SendClubCaimsSignal>().ToSingleton();
        InjectionBinder.Bind<AgreeClubDealSignal>().ToSingleton();
        InjectionBinder.Bind<LoadDirectNegotiationCountForClubSignal>().ToSingleton();
        InjectionBinder.Bind<UpdateDirectTransferCountForClubInititorAndOwnerSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // The order matters: the contract requirements are loaded only after the init command has
        // had its turn with the setup.
        CommandBinder.Bind<InitFieldPlayerDetailSignal>().InSequence().To<InitFieldPlayerDetailCommand>().To<LoadFieldPlayerContractRequirementsCommand>();
        CommandBinder.Bind<SendClubOfferSignal>().To<SendClubOfferCommand>();
        CommandBinder.Bind<SendClubCaimsSignal>().To<SencClubClaimsCommand>();
        CommandBinder.Bind<AgreeClubDealSignal>().To<AgreeClubDealCommand>();
        CommandBinder.Bind<SendFieldPlayerOfferSignal>().To<MakeFieldPlayerContractofferCommand>();
        CommandBinder.Bind<SignContractSignal>().To<SignFieldPlayerContractCommand>();
        CommandBinder.Bind<LoadDirectNegotiationCountForClubSignal>().To<LoadTransferTrackingCommand>();
        CommandBinder.Bind<LoadMyNegotiationsSignal>().To<GetMyNegotiationsCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        // a push about the screen's negotiation redraws it
        _negotiationsUpdated = InjectionBinder.GetInstance<NegotiationsUpdatedSignal>();
        _negotiationsUpdated.AddListener(OnNegotiationsUpdated);
        // Reuses a receiver already on the screen's object and adds one only when there is none.
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        // Comes last, so the update listener is in place before any setup is handled.
        receiver.SetDataCallback(OnSetup);
    }

    protected override void OnRemove()
    {
        // The null check covers a context that is removed without having been launched.
        _negotiationsUpdated?.RemoveListener(OnNegotiationsUpdated);
        base.OnRemove();
    }

    private void OnNegotiationsUpdated(List<NegotiationVO> negotiations)
    {
        // Nothing is redrawn after removal or while the model holds no negotiation.
        if (IsRemoved || InjectionBinder.GetInstance<IFieldPlayerDetailModel>().negotiation is not { } shown) return;
        // Matches by reference, so the update counts only if its list holds the very object on
        // show. That object is dispatched once, however many other negotiations changed.
        if (negotiations.Any(n => ReferenceEquals(n, shown))) InjectionBinder.GetInstance<NegotiationUpdatedSignal>().Dispatch(shown);
    }

    private void OnSetup(object? data)
    {
        // Missing data is ignored without a log entry, while data of another type is logged as an
        // error; in both cases the screen is not initialised.
        if (data == null) return;
        if (data is not FieldPlayerDetailSetup setup)
        {
            Log.Error($"The negotiation screen needs a {nameof(FieldPlayerDetailSetup)}, not {data.GetType().Name}");
            return;
        }
        // The click is counted only for an offer with isNpuOffer set, and only where an analytics
        // service is bound, so the screen also works without one.
        if (setup.negotiation is { isNpuOffer: true } && InjectionBinder.GetBinding<IAnalyticsService>() != null)
            InjectionBinder.GetInstance<IAnalyticsService>().SendDesignEvent("npuOffer:buttonClicked", 1);
        // Runs before the init signal, so the screen is already in the requested state when the
        // commands start. Without an activator among the children this step is skipped.
        ContextView.GameObject.GetComponentInChildren<UIStateActivator>()?.SetState(setup.state);
        // Starts the two-command sequence from BindCommands, with the setup as its input.
        InjectionBinder.GetInstance<InitFieldPlayerDetailSignal>().Dispatch(setup);
    }
}
