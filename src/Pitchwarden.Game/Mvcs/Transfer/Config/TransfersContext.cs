using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Controller;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>
/// The transfers screen: the realm's market, or the list it is opened with (a search result, another club's
/// squad), beside the card of the selected player with the negotiate button and its checks.
/// </summary>
public class TransfersContext : MenuContext
{
    /// <summary>The market counts as fresh this long after its last change (milliseconds).</summary>
    public const float FreshForMs = 300;

    public TransfersContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<FieldPlayerListView>().To<TransferListMediator>();
        MediationBinder.Bind<FieldPlayerProfileView>().To<TransferFieldPlayerDetailMediator>();
        // the card's club opens its squad here: the menu context binds that link, as every screen's links
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<CustomFieldPlayerListRecievedSignal>().ToSingleton();
        InjectionBinder.Bind<LoadDirectNegotiationCountForClubSignal>().ToSingleton();
        InjectionBinder.Bind<UpdateDirectTransferCountForClubInititorAndOwnerSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<LoadMyNegotiationsSignal>().To<GetMyNegotiationsCommand>();
        CommandBinder.Bind<LoadDirectNegotiationCountForClubSignal>().To<LoadTransferTrackingCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        receiver.SetDataCallback(OnData);
    }

    /// <summary>Whether the market loaded at <paramref name="updated"/> is still fresh: compared in single precision, as it is stored.</summary>
    public static bool IsFresh(float? updated, int count, long now) => count > 0 && updated is { } at && !(at < (float)(now - FreshForMs));

    private void ShowList(List<FieldPlayerVO> players)
    {
        var received = InjectionBinder.GetInstance<CustomFieldPlayerListRecievedSignal>();
        if (ContextView is TransfersBootstrap bootstrap) bootstrap.OnceShown(() => received.Dispatch(players));
        else received.Dispatch(players);
    }

    private void OnData(object? data)
    {
        switch (data)
        {
            case null:
                var transfers = InjectionBinder.GetInstance<ITransferModel>();
                if (!IsFresh(transfers.UpdatedTimeStamp, transfers.transfers.Count, GameTimer.Now)) InjectionBinder.GetInstance<LoadTransfersSignal>().Dispatch();
                break;
            case List<FieldPlayerVO> found:
                ShowList(found);
                break;
            case ClubVO club:
                // the club's name as it is, in capitals: it is no text key
                if (ContextView.GameObject.GetComponentInChildren<TransfersTitle>() is { label: { } title })
                    title.Text = (Localization.Format("headline_foreign_squad_template", club.name) ?? club.name ?? "").ToUpperInvariant();
                var squad = club.id != null ? InjectionBinder.GetInstance<ISquadModel>().GetById(club.id)?.fieldPlayers : null;
                ShowList(squad ?? new List<FieldPlayerVO>());
                break;
            default:
                Log.Error($"The transfers screen cannot show {data.GetType().Name}");
                break;
        }
    }
}
