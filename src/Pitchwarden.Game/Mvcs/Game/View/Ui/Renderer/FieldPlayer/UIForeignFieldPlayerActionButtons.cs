/*
 * Runs the two buttons shown for another club's player. Callbacks and Data may be set before or
 * after Start: the setters switch the buttons at once, Start switches them again, and a click
 * reads the values current at that moment. A negotiation click either calls the callback or, when
 * direct transfers are barred, shows an info dialog.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The card's bar for a player of another club: negotiate, or hear that the direct-transfer limit is reached.</summary>
public class UIForeignFieldPlayerActionButtons : Behaviour, IRenderer<FieldPlayerVO>
{
    public UiButton? negotiationButton;
    public UiButton? observeButton;
    private Action<FieldPlayerVO>? onNegotiation;
    private Action<FieldPlayerVO>? onObserveFieldPlayer;
    private FieldPlayerVO? _data;

    /// <summary>
    /// Read only at the click, so the button stays enabled at the limit and can explain the
    /// refusal.
    /// </summary>
    public bool CanTransferDirectly { get; set; } = true;

    /// <summary>
    /// Only stores the player; no button changes until a click uses it.
    /// </summary>
    public FieldPlayerVO? Data { get => _data; set => _data = value; }

    public Action<FieldPlayerVO>? OnNegotiation
    {
        get => onNegotiation;
        set
        {
            onNegotiation = value;
            if (negotiationButton != null) negotiationButton.IsEnabled = value != null;
        }
    }

    public Action<FieldPlayerVO>? OnWatchFieldPlayer
    {
        get => onObserveFieldPlayer;
        set
        {
            onObserveFieldPlayer = value;
            if (observeButton != null) observeButton.IsEnabled = value != null;
        }
    }

    protected override void Start()
    {
        negotiationButton?.AddOnClick(OnNegotiationClick);
        // The lambda reads the fields when clicked, so a player or callback set after Start is
        // still used.
        observeButton?.AddOnClick(() => { if (_data != null) onObserveFieldPlayer?.Invoke(_data); });
        observeButton?.GameObject.SetActive(false);
        if (negotiationButton != null)
        {
            // Brings the button in line with the callback, whether or not one was set before
            // Start.
            negotiationButton.IsEnabled = onNegotiation != null;
            // the observe button is hidden, so the negotiation button takes the whole bar
            if (negotiationButton.GameObject.Parent is { } parent) negotiationButton.GameObject.GetComponent<UiWidget>()?.SetAnchor(parent);
        }
        if (observeButton != null) observeButton.IsEnabled = onObserveFieldPlayer != null;
    }

    private void OnNegotiationClick()
    {
        if (_data == null) return;
        if (CanTransferDirectly) onNegotiation?.Invoke(_data);
        else UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_message"),
            DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_header"), null);
    }

    protected override void OnDestroy()
    {
        negotiationButton?.ClearOnClick();
        observeButton?.ClearOnClick();
    }
}
