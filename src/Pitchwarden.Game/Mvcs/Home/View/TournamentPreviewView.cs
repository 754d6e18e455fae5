/*
 * Draws the current cup's name and status and decides what a tap does. Setting Data runs Render,
 * which calls Block, and Block keeps the lock picture, the running flag and the menu link's
 * autoTrigger in step. A tap on an unblocked cup is left to the menu link, while OnClick explains
 * the blocked cases in a message.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The cup tile: the cup's name and status; it leads to the cup screen only once the cup has started.</summary>
public class TournamentPreviewView : Platform.Mvcs.View, IRenderer<TournamentVO>
{
    public UiLabel? headline;
    public UiLabel? status;
    public GameObject? blocked;
    public TournamentVO? _data;
    public MenuLinkView? menuLinkView;
    public bool running;

    public TournamentVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Awake()
    {
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    private void Render()
    {
        // Data may still be set after the tile is destroyed; the value is stored but nothing is
        // drawn.
        if (IsDestroyed) return;
        var cup = _data;
        if (cup == null)
        {
            Block(true);
            if (headline != null) headline.Text = Localization.Get("headline_screen_tournament", true) ?? "";
            SetStatus("tournament_is_coming_up");
            return;
        }
        if (headline != null) headline.Text = Localization.Get(HeadlineKey(cup.type), true) ?? "";
        // Only isStarted decides the lock, so a finished cup reads as over but can still be
        // opened.
        if (cup.isStarted)
        {
            SetStatus(cup.isFinished ? "tournament_is_over" : "tournament_is_running");
            Block(false);
        }
        else
        {
            SetStatus("tournament_is_coming_up");
            Block(true);
        }
    }

    public static string HeadlineKey(TournamentType type) => "tournament_type_" + StringUtil.CamelCaseToUnderScore(type.ToString());

    private void SetStatus(string key)
    {
        if (status != null) status.Text = Localization.Get(key, true) ?? "";
    }

    private void Block(bool b)
    {
        running = !b;
        // the lock shows only while the cup cannot be opened
        blocked?.SetActive(b);
        // The search passes true to include inactive children, and its result is kept for later
        // calls.
        menuLinkView ??= GameObject.GetComponentInChildren<MenuLinkView>(true);
        if (menuLinkView != null) menuLinkView.autoTrigger = running;
    }

    public void OnClick()
    {
        // The menu link opens the cup screen here, so no message is due.
        if (_data != null && running) return;
        // No cup means the club has not qualified; a cup that gets this far has not started yet.
        var (message, header) = _data == null
            ? ("dialog_message_tournament_not_qualified", "dialog_header_tournament_not_qualified")
            : ("dialog_message_tournament_not_active", "dialog_header_tournament_not_active");
        // A message without a translation shows its key, so the dialog is not left without text.
        UiMessageFactory.ShowDefaultErrorMessage(Localization.Get(message, true) ?? message, Localization.Get(header, true), null, false);
    }
}
