/*
 * Draws a lineup on the pitch and reports what the user drops there. Assigning Data drives the
 * drawing: the strength is written, the places are created once and anchored to the formation,
 * then each place gets its portrait. The marker's id links a place to the index in the lineup's
 * slots, and both drawing and dropping rely on it. OnDropElement moves the dropped portrait at
 * once but leaves the lineup alone; it dispatches add and remove signals, and a later assignment
 * to Data shows the outcome.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// The pitch: the eleven places of the own lineup where the formation puts them, a portrait per player and the
/// strength. Drops become slot intents; the view redraws only from the lineup it is given.
/// </summary>
public class LineupSlotsView : FrameworkView, IDropListener<FieldPlayerVO>, IDragListener<FieldPlayerVO>, IRenderer<LineupVO>, INotifyDraggedMeListener
{
    public SceneTemplate? portraitTemplate;
    public SceneTemplate? slotTemplate;
    public UiLabel? strengthLabel;
    public readonly Signal<FieldPlayerVO, int, FieldPlayerPosition> addFieldPlayerToSlotSignal = new();
    public readonly Signal<FieldPlayerVO, int, FieldPlayerPosition> removeFieldPlayerToSlotSignal = new();
    public readonly Signal removeAllFieldplayersFromLineupSignal = new();
    /// <summary>
    /// Null until the first lineup with slots arrives. The places are then kept and reused, and
    /// their number stays that of the first lineup.
    /// </summary>
    public GameObject[]? uiSlots;
    /// <summary>
    /// Left at zero, it takes the size of the first created slot that has a widget.
    /// </summary>
    public Vector2 slotSize;
    public UiButton? tacticsButton;
    public SpinnerFeature? spinnerFeature;
    public bool itemsDraggable = true;
    public bool itemsDroppable = true;
    public AbstractStateHandler[]? stateUtils;
    /// <summary>
    /// Can contain portraits that have since been destroyed, so check IsDestroyed before using an
    /// entry.
    /// </summary>
    public readonly List<UIFieldPlayerDragNDrop> dragNDropElements = new();
    public GameObject? currentSkillWidget;
    public UiLabel? currentSkillName;
    private LineupVO? lineup;
    // each vetoed player is taken out once per visit; a refused removal is not asked for again by later redraws
    private readonly HashSet<FieldPlayerVO> _vetoRemoved = new(ReferenceEqualityComparer.Instance);

    protected override void Awake()
    {
        stateUtils ??= GameObject.GetComponentsInChildren<AbstractStateHandler>(true).ToArray();
        // Data may be set before Awake runs; the spinner must not start then, as nothing would
        // stop it until the next lineup.
        if (lineup == null) spinnerFeature?.StartLoading();
        base.Awake();
    }

    /// <summary>
    /// Setting it ends the loading state and redraws. With null the old drawing stays and only the
    /// stored lineup is cleared; with a lineup that has no slots the strength changes but the
    /// places and portraits do not.
    /// </summary>
    public LineupVO? Data
    {
        get => lineup;
        set
        {
            spinnerFeature?.FinishLoading();
            lineup = value;
            if (value == null) return;
            ShowStrength(value);
            if (!PlaceSlots(value)) return;
            DrawPortraits(value);
            // Runs after drawing so that the portraits just added are covered as well. Either flag
            // being off is enough to lock them.
            if (!itemsDraggable || !itemsDroppable)
                foreach (var e in dragNDropElements)
                    if (!e.IsDestroyed) e.Interactable = false;
        }
    }

    public void SetTacticsEnabeld(bool enabled)
    {
        if (tacticsButton != null) tacticsButton.IsEnabled = enabled;
    }

    public void OnClearLineUp() => removeAllFieldplayersFromLineupSignal.Dispatch();

    /// <summary>With and without formation and legends, the one with them first; one number when they agree.</summary>
    public static string StrengthText(LineupVO lineup)
    {
        var without = LineupUtil.CalculateStrength(lineup, false);
        var with = LineupUtil.CalculateStrength(lineup, true);
        // The tolerance is relative: at a strength of 80 a difference below 0.00008 counts as
        // equal, which absorbs float rounding. Strengths of 80 without and 84 with the extras give
        // "84 / 80".
        var same = MathF.Abs(with - without) < 1e-6f * MathF.Max(MathF.Abs(with), MathF.Abs(without));
        return same ? with.ToString(CultureInfo.CurrentCulture) : with.ToString(CultureInfo.CurrentCulture) + " / " + without.ToString(CultureInfo.CurrentCulture);
    }

    private void ShowStrength(LineupVO value)
    {
        if (strengthLabel == null) return;
        strengthLabel.GameObject.SetActive(true);
        strengthLabel.Text = StrengthText(value);
    }

    /// <summary>
    /// The anchors of a place at formation point (x, y): its left edge on the pitch's left edge at x −1, its right
    /// edge on the right edge at x 1, its bottom on the goal line at y 0 and its top on the far line at y 1.
    /// </summary>
    public static (float f, int left, int right, float y, int bottom, int top) SlotAnchors(Vector2 position, Vector2 size)
    {
        // Maps x from -1..1 to 0..1. For x 0.5, y 0.25 and a size of 84 by 100, f is 0.75 and the
        // offsets are left -63, right 21, bottom -25 and top 75, so the place keeps its size and
        // stays within the pitch. The casts drop fractions, so a place can come out one unit
        // smaller.
        var f = (position.X + 1) * 0.5f;
        var y = position.Y;
        return (f, -(int)(f * size.X), (int)((1 - f) * size.X), y, -(int)(y * size.Y), (int)((1 - y) * size.Y));
    }

    /// <summary>
    /// Creates the places on the first call and moves them on each call. False means there were no
    /// slots, and the caller then skips the portraits.
    /// </summary>
    private bool PlaceSlots(LineupVO value)
    {
        if (value.slots == null || value.slots.Length == 0)
        {
            Log.Error("Cannot set lineup that has no slots");
            return false;
        }
        if (uiSlots == null)
        {
            uiSlots = new GameObject[value.slots.Length];
            for (var k = 0; k < uiSlots.Length; k++)
            {
                // Without a template the place is a bare object with neither widget nor marker,
                // and the steps below pass over it.
                uiSlots[k] = slotTemplate?.Instantiate(GameObject) ?? new GameObject("Slot", GameObject);
                uiSlots[k].Name = "Slot_" + k;
                var w = uiSlots[k].GetComponent<UiWidget>();
                if (w != null && slotSize == default) slotSize = w.Size;
            }
        }
        for (var k = 0; k < uiSlots.Length; k++)
        {
            // A lineup with fewer slots than places gives null here; such a place is logged and
            // keeps its previous anchors and marker values.
            var slot = k < value.slots.Length ? value.slots[k] : null;
            var position = slot?.formationSlot;
            if (slot == null || position == null)
            {
                Log.Warning("Failed to Set Slot: " + (slot != null ? "True" : "False") + "/" + (position != null ? "True" : "False"));
                continue;
            }
            var widget = uiSlots[k].GetComponent<UiWidget>();
            if (widget != null)
            {
                var a = SlotAnchors(position.position, slotSize);
                widget.SetAnchor(GameObject, a.f, a.left, a.y, a.bottom, a.f, a.right, a.y, a.top);
                widget.AnchorUpdate = UiAnchorUpdate.OnStart;
                // The anchors are set to update on start only, so a changed formation needs this
                // explicit call to move the place.
                widget.UpdateAnchors();
            }
            var marker = uiSlots[k].GetComponentInChildren<UiFieldPlayerSlot>(true);
            if (marker == null) continue;
            marker.fieldPlayerPosition = position.fieldPlayerPosition;
            // The index into the lineup's slots. DrawPortraits, SlotOf and OnDropElement use it to
            // get from a place back to its player.
            marker.id = k;
        }
        return true;
    }

    private void DrawPortraits(LineupVO value)
    {
        foreach (var ui in uiSlots!)
        {
            var marker = ui.GetComponentInChildren<UiFieldPlayerSlot>(true);
            if (marker == null || value.slots == null || marker.id < 0 || marker.id >= value.slots.Length) continue;
            var player = value.slots[marker.id]?.fieldPlayer;
            // Add returns false for a player already in the set, so a vetoed player who is still
            // in the lineup on a later redraw is drawn like the others.
            if (player != null && LineupPlayers.Veto(stateUtils, player) != null && _vetoRemoved.Add(player))
            {
                removeFieldPlayerToSlotSignal.Dispatch(player, marker.id, marker.fieldPlayerPosition);
                // The removal can bring a new lineup through Data, which redraws all places. Going
                // on here would draw the older value over it.
                return;
            }
            // a new portrait joins the draggable ones and shows the player's tactic skill
            if (LineupPlayers.ShowIn(marker.GameObject, player, portraitTemplate, marker.fieldPlayerPosition) is not { } portrait) continue;
            var drag = portrait.GetComponent<UIFieldPlayerDragNDrop>();
            if (drag != null) dragNDropElements.Add(drag);
            ui.GetComponentInChildren<SkillItemIcon>()?.SetItem(LineupPlayers.FirstActiveTacticSkill(player));
        }
        ShowTeamSkill(value.teamSkill);
    }

    private void ShowTeamSkill(TeamSkillVO? skill)
    {
        // An empty oid leaves the name as it was, and a missing translation falls back to the oid
        // itself.
        if (currentSkillName != null && skill?.id is { } id && id.oid.Length > 0)
            currentSkillName.Text = Localization.Get(id.oid + "_headline") ?? id.oid;
        currentSkillWidget?.SetActive(false);
    }

    public void OnDropElement(FieldPlayerVO vo, GameObject go, GameObject? target)
    {
        var slot = target?.GetComponentInParent<UiFieldPlayerSlot>();
        // The veto is checked before anything is moved, so a refused player causes no signal: his
        // dragged copy is destroyed and the reason shown.
        var handler = LineupPlayers.Veto(stateUtils, vo);
        if (handler != null)
        {
            GameObject.Destroy(go);
            LineupPlayers.ShowVeto(GameObject, handler, vo);
            return;
        }
        // The place he holds in the lineup, or null if he comes from outside the pitch. That
        // decides between a removal, a swap and a plain add.
        var from = SlotOf(vo);
        if (slot == null)
        {
            GameObject.Destroy(go);
            // A player who had no place only loses the dragged copy; there is nothing to remove.
            if (from != null) removeFieldPlayerToSlotSignal.Dispatch(vo, from.id, from.fieldPlayerPosition);
            return;
        }
        LineupPlayers.ClearExcept(slot.GameObject, go);
        go.SetParent(slot.GameObject);
        UiTransform.Of(go).LocalPosition = Vector2.Zero;
        // Taken from the lineup and not from the portraits, since the place has just been cleared.
        // It is also read before the first dispatch, because a listener may assign a new lineup.
        var occupant = lineup?.slots is { } slots && slot.id >= 0 && slot.id < slots.Length ? slots[slot.id]?.fieldPlayer : null;
        // A swap. If A from slot 3 is dropped on B in slot 7, B is sent to slot 3 first and then A
        // to slot 7. Without an old place, or when A lands on his own, only the second signal goes
        // out.
        if (occupant != null && from != null && !ReferenceEquals(occupant, vo))
            addFieldPlayerToSlotSignal.Dispatch(occupant, from.id, from.fieldPlayerPosition);
        addFieldPlayerToSlotSignal.Dispatch(vo, slot.id, slot.fieldPlayerPosition);
    }

    /// <summary>The place whose lineup slot holds this very player, or none.</summary>
    private UiFieldPlayerSlot? SlotOf(FieldPlayerVO player)
    {
        // Players are compared by reference below, so another object for the same player is not
        // found.
        if (uiSlots == null || lineup?.slots == null) return null;
        foreach (var ui in uiSlots)
        {
            var marker = ui.GetComponentInChildren<UiFieldPlayerSlot>(true);
            if (marker != null && marker.id >= 0 && marker.id < lineup.slots.Length && ReferenceEquals(lineup.slots[marker.id]?.fieldPlayer, player))
                return marker;
        }
        return null;
    }

    /// <summary>
    /// The drag interfaces require these three methods; this view acts only on the drop.
    /// </summary>
    public void OnDragElement(FieldPlayerVO vo, GameObject go, GameObject? source) { }

    public void DraggedToMe() { }

    public void DraggedAway() { }
}
