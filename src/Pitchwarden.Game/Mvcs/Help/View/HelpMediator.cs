/*
 * Connects one help spot to the help-mode signals that all spots and the toggle share. The
 * required and finished signals drive the view's button through Guard, while a click travels back
 * through the view's helpActivatedSignal with a header key and a content key.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Help.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.View;

/// <summary>Shows and hides a help spot with help mode; a used spot ends help mode and opens its support-desk page or its text.</summary>
public class HelpMediator : Mediator
{
    [Inject] public HelpRequestFinishedSignal helpFinishedSignal { get; set; } = null!;
    [Inject] public HelpView view { get; set; } = null!;
    [Inject] public HelpRequiredSignal requestHelpSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public AbstractUIHelpshiftButton? helpShiftButton;

    public override void OnRegister()
    {
        // Looked up once at registration; null means the spot has no support-desk page and
        // OnHelpActivated falls back to the message.
        helpShiftButton = view.GameObject.GetComponent<AbstractUIHelpshiftButton>();
        requestHelpSignal.AddListener(OnHelpRequired);
        helpFinishedSignal.AddListener(OnHelpFinished);
        view.helpActivatedSignal.AddListener(OnHelpActivated);
    }

    public override void OnRemove()
    {
        requestHelpSignal.RemoveListener(OnHelpRequired);
        helpFinishedSignal.RemoveListener(OnHelpFinished);
        view.helpActivatedSignal.RemoveListener(OnHelpActivated);
    }

    private void OnHelpRequired() => Guard(view.ShowHelp);

    private void OnHelpFinished() => Guard(view.HideHelp);

    // a spot whose objects are gone stops listening and goes
    private void Guard(Action action)
    {
        // The view cleans up and rethrows when its button is gone. Catching that here keeps one
        // dead spot from breaking the dispatch for the other listeners.
        try { action(); }
        catch (Exception e)
        {
            Log.Exception("A help spot is gone", e);
            OnRemove();
            if (!GameObject.IsDestroyed) GameObject.Destroy(this);
        }
    }

    private void OnHelpActivated(string header, string content)
    {
        // Goes out before the help opens, so this spot's own OnHelpFinished has already hidden the
        // button by then.
        helpFinishedSignal.Dispatch();
        if (helpShiftButton != null)
        {
            helpShiftButton.ShowHelp();
            analyticsService.SendDesignEvent("behaviour:helpSection:click:section:" + helpShiftButton.GetHelpId(), 1);
            return;
        }
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get(content) ?? "", Localization.Get(header), null, false);
    }
}
