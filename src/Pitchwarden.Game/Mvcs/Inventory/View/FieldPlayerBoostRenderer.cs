/*
 * Shows one boost and keeps the state that decides its button and tint. Setting Data stops the old
 * countdown and calls Render, which starts a new one for a running boost, picks the state and
 * draws it. While a side list is open, checkFilterVsTypes fits the state to the list's kinds, and
 * CloseList renders afresh afterwards. A press asks for the list through openInventoryListSignal
 * and an accepted drop leaves through consumeSignal, so the boost's own data is not changed here.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// A single boost drawn with its state: ready to be pressed, ready to take a dragged boost, running down, or not
/// usable for the kinds the side list shows. The player card uses the full slots instead; this one is for
/// templates that carry a lone boost.
/// </summary>
public class FieldPlayerBoostRenderer : Behaviour, IRenderer<FieldPlayerBoostVO>, IDropListener<InventoryItemInstanceVO>
{
    public enum BoostRendererState
    {
        None = 0,
        EmptyAndReadyToBePressed = 1,
        EmptyAndReadyToBeDraggedOn = 2,
        FilledAndCoolingDown = 3,
        Unusable = 4,
    }

    public InventoryItemIconRenderer? iconRenderer;
    public UiLabel? defaultLabel;
    public UiButton? button;
    public List<InventoryItemType> types = new();
    public Rgba activeBlue = Theme.Primary;
    public Rgba dragableYellow = Theme.Highlight;
    public Rgba unusableGrey = Theme.Track;
    public Rgba filledWhite = Theme.Text;
    public UiSprite? radialProgressBar;
    public UiSprite? iconBackground;
    public readonly Signal<InventoryItemInstanceVO> consumeSignal = new();
    public readonly Signal<List<InventoryItemType>> openInventoryListSignal = new();
    /// <summary>
    /// None means that neither an open list nor SetToUnusable holds the state; Render may then
    /// return it to ready to press.
    /// </summary>
    public BoostRendererState oldState = BoostRendererState.None;
    public BoostRendererState state = BoostRendererState.EmptyAndReadyToBePressed;
    private FieldPlayerBoostVO? _data;
    private Routine? _decay;

    public FieldPlayerBoostVO? Data
    {
        get => _data;
        set
        {
            // The old routine has to stop first, or it would keep drawing the previous boost's
            // time on the same ring.
            StopDecay();
            _data = value;
            Render();
        }
    }

    protected override void Awake()
    {
        iconBackground ??= GetComponent<UiSprite>();
        button?.AddOnClick(OnOpenInventoryList);
    }

    protected override void OnDestroy()
    {
        StopDecay();
        button?.RemoveOnClick(OnOpenInventoryList);
    }

    private void Render()
    {
        if (radialProgressBar != null) radialProgressBar.FillAmount = 0;
        // A boost runs only with an item and an end after now; an end equal to now is over. If
        // none runs, the state is reset only while oldState is None, so a choice made for an open
        // list survives new data.
        if (_data?.item != null && _data.expireTimestamp > GameTimer.Now)
        {
            StartDecay(_data);
            state = BoostRendererState.FilledAndCoolingDown;
        }
        else if (oldState == BoostRendererState.None) state = BoostRendererState.EmptyAndReadyToBePressed;
        if (iconRenderer != null) iconRenderer.Data = _data?.item;
        DrawState();
    }

    /// <summary>The button and the background's tint of each state; the label shows in all of them.</summary>
    public void DrawState()
    {
        // None leaves the button and tint as they were.
        if (state == BoostRendererState.None) return;
        var (enabled, tint) = state switch
        {
            BoostRendererState.EmptyAndReadyToBePressed => (true, activeBlue),
            BoostRendererState.EmptyAndReadyToBeDraggedOn => (false, dragableYellow),
            BoostRendererState.FilledAndCoolingDown => (false, filledWhite),
            _ => (false, unusableGrey),
        };
        if (button != null) button.IsEnabled = enabled;
        if (iconBackground != null) iconBackground.Color = tint;
        defaultLabel?.GameObject.SetActive(true);
    }

    public void OnOpenInventoryList()
    {
        if (types.Count == 0) return;
        openInventoryListSignal.Dispatch(types);
        DrawState();
    }

    public void SetToUnusable(bool unusable)
    {
        // Setting oldState as well keeps Render from turning the slot back to ready to press,
        // though a running boost still takes over. Nothing is redrawn here; the change shows at
        // the next DrawState.
        if (unusable) state = oldState = BoostRendererState.Unusable;
        else
        {
            state = BoostRendererState.EmptyAndReadyToBePressed;
            oldState = BoostRendererState.None;
        }
    }

    public void checkFilterVsTypes(List<InventoryItemType> openedTypes)
    {
        oldState = state;
        // A running boost keeps its state, as does a renderer without types. With types holding
        // only strengthBoost, a list opened for experienceBoost makes it Unusable, and one that
        // includes strengthBoost makes it ready for a drag.
        if (state != BoostRendererState.FilledAndCoolingDown && types.Count > 0)
            state = types.Any(openedTypes.Contains) ? BoostRendererState.EmptyAndReadyToBeDraggedOn : BoostRendererState.Unusable;
        DrawState();
    }

    public void CloseList()
    {
        if (oldState != BoostRendererState.None) state = oldState;
        // Cleared before Data is set again, so that Render is free to choose between a running
        // boost and ready to press.
        oldState = BoostRendererState.None;
        Data = _data;
    }

    public void OnDropElement(InventoryItemInstanceVO vo, GameObject go, GameObject? target)
    {
        if (vo.item != null && types.Contains(vo.item.type))
        {
            var now = GameTimer.Now;
            // With no boost data the item is handed on at once; while a boost runs, the drop only
            // brings a toast and no signal is sent.
            if (_data == null) consumeSignal.Dispatch(vo);
            else if (_data.expireTimestamp > now) Toast("toast_boost_is_still_active");
            else if (_data.item != null)
            {
                StopDecay();
                StartDecay(_data);
                Toast("toast_activated_" + _data.item.id?.oid);
                consumeSignal.Dispatch(vo);
            }
        }
        // The dragged object goes whether or not the item was accepted.
        if (!go.IsDestroyed) GameObject.Destroy(go);
    }

    /// <summary>The ring's share left of a boost at a time; nothing when the boost's end is not after its start.</summary>
    public static float? Remaining(FieldPlayerBoostVO boost, long now)
    {
        if (boost.expireTimestamp <= boost.startTimestamp) return null;
        // From 100 to 200, a time of 125 gives 1 - 25/100 = 0.75. The cast to float avoids a
        // whole-number division, and the result is not clamped, so a time before the start gives
        // more than 1.
        return 1 - (float)(now - boost.startTimestamp) / (boost.expireTimestamp - boost.startTimestamp);
    }

    private static void Toast(string key) => UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(key) ?? key, null, null);

    private void StartDecay(FieldPlayerBoostVO boost) => _decay = StartRoutine(Decay(boost));

    private void StopDecay()
    {
        _decay?.Stop();
        _decay = null;
    }

    private System.Collections.IEnumerator Decay(FieldPlayerBoostVO boost)
    {
        // The end itself is included, so a tick that falls exactly on it draws an empty ring. The
        // loop touches only the ring; the state is left to Render.
        while (GameTimer.Now <= boost.expireTimestamp)
        {
            if (Remaining(boost, GameTimer.Now) is { } left && radialProgressBar != null) radialProgressBar.FillAmount = left;
            yield return new WaitForSeconds(1f);
        }
    }
}
