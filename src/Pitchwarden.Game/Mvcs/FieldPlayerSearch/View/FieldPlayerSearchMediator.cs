/*
 * Connects the player search form to the search signals while the form is registered. A press on
 * the button arrives through the view's own signal; with a known realm the form's query is
 * dispatched, and the answer comes back on the result or the failed signal. A query sent on the
 * reset signal is written into the sliders.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>Sends the form's query for the own realm and hands the result to the form; a failed search frees the button again.</summary>
public class FieldPlayerSearchMediator : Mediator
{
    [Inject] public FieldPlayerSearchView view { get; set; } = null!;
    [Inject] public SearchForFieldPlayersSignal searchNowSignal { get; set; } = null!;
    [Inject] public SearchResultAvailableSignal resultAvailebleSignal { get; set; } = null!;
    [Inject] public SearchForFieldPlayersFailedSignal failedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ResetFieldPlayerSearchQuerySignal resetSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.searchSignal.AddListener(OnSearch);
        resultAvailebleSignal.AddListener(OnResult);
        failedSignal.AddListener(OnFailed);
        resetSignal.AddListener(OnReset);
    }

    /// <summary>
    /// Mirrors OnRegister handler by handler: a listener left on an injected signal would still
    /// call into this view after its removal.
    /// </summary>
    public override void OnRemove()
    {
        view.searchSignal.RemoveListener(OnSearch);
        resultAvailebleSignal.RemoveListener(OnResult);
        failedSignal.RemoveListener(OnFailed);
        resetSignal.RemoveListener(OnReset);
    }

    public void OnSearch()
    {
        if (clubModel.HasMyClub && clubModel.MyClub.realmId != null)
        {
            // The query is read at the moment of sending, so it holds the options the sliders
            // stand on now.
            searchNowSignal.Dispatch(view.ReadQuery());
            return;
        }
        // Without a text for the key, the key itself is shown.
        view.ShowErrorMessage(Localization.Get("dialog_no_realm_error") ?? "dialog_no_realm_error", Localization.Get("dialog_headline_error") ?? "dialog_headline_error");
        // nothing was sent: the manager may try again
        view.SetSearchEnabled(true);
    }

    private void OnResult(List<FieldPlayerVO> players) => view.ShowResult(players);

    private void OnFailed() => view.SetSearchEnabled(true);

    private void OnReset(FieldPlayerQueryVO query) => view.ApplyQuery(query);
}
