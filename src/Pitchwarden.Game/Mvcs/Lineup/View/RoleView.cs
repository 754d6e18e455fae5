/*
 * Shows who holds each set-piece role and turns a portrait dropped on a slot into a request for
 * that role. Setting Data runs Draw, which puts the holders' portraits into the slots and clears
 * the slots without a holder. OnDropElement finds the slot under the drop, checks the player, and
 * dispatches either addRoleSignal or, when the drop is refused, removeRoleSignal for a player who
 * held a role. Both paths use the roleSlots table, which is built from the four slot fields on
 * first need. The view never edits the lineup; it only asks through its signals.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The four set-piece role slots: a drop asks for the role when the player carries its item.</summary>
public class RoleView : FrameworkView, IRenderer<LineupVO>, IDropListener<FieldPlayerVO>, IDragListener<FieldPlayerVO>
{
    public readonly Signal<FieldPlayerVO> removeRoleSignal = new();
    public readonly Signal<FieldPlayerVO, FieldPlayerRole> addRoleSignal = new();
    public RoleSlotIndicator? roleSlotCorner;
    public RoleSlotIndicator? roleSlotPenalty;
    public RoleSlotIndicator? roleSlotFreeKick;
    public RoleSlotIndicator? roleSlotPlayMaker;
    /// <summary>
    /// Holds only the slots that are bound. A count of zero is taken as "not built yet", so Draw
    /// and OnDropElement call BuildTable before they read it.
    /// </summary>
    private readonly Dictionary<FieldPlayerRole, RoleSlotIndicator> roleSlots = new();
    public SceneTemplate? portraitTemplate;
    private LineupVO? _data;

    public LineupVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            // A failure while drawing is logged and goes no further, so whoever assigned Data
            // carries on; _data already holds the new lineup by then.
            try { Draw(value); }
            catch (Exception e) { Log.Exception("Drawing the roles failed", e); }
        }
    }

    private void BuildTable()
    {
        roleSlots.Clear();
        Put(FieldPlayerRole.CornerKick, roleSlotCorner);
        Put(FieldPlayerRole.PenaltyKick, roleSlotPenalty);
        Put(FieldPlayerRole.FreeKick, roleSlotFreeKick);
        Put(FieldPlayerRole.PlayMaker, roleSlotPlayMaker);
        // Each slot's icon shows the item that unlocks it; the true argument also finds icons on
        // inactive children.
        foreach (var indicator in roleSlots.Values)
            indicator.GameObject.GetComponentInChildren<SkillItemIcon>(true)?.SetItemId(indicator.itemIdNeededForUnlock);
    }

    private void Put(FieldPlayerRole role, RoleSlotIndicator? indicator)
    {
        if (indicator != null) roleSlots[role] = indicator;
    }

    private void Draw(LineupVO value)
    {
        if (roleSlots.Count == 0) BuildTable();
        // Without a role table the portraits already in the slots stay as they are.
        if (value.roles == null) return;
        foreach (var (role, player) in value.roles)
        {
            // A role missing from the table triggers one rebuild, which picks up a slot field
            // assigned since the last build. A role that still has no slot is skipped, and the
            // others are drawn.
            if (!roleSlots.TryGetValue(role, out var indicator))
            {
                BuildTable();
                if (!roleSlots.TryGetValue(role, out indicator)) continue;
            }
            LineupPlayers.ShowIn(indicator.GameObject, player, portraitTemplate);
        }
        // a role no longer held leaves its slot empty
        foreach (var (role, indicator) in roleSlots)
            if (!value.roles.TryGetValue(role, out var holder) || holder == null)
                if (LineupPlayers.PortraitIn(indicator.GameObject) is { } stale) GameObject.Destroy(stale);
    }

    /// <summary>Whether the player carries the item in one of his active skill slots.</summary>
    public static bool CarriesInActiveSlot(FieldPlayerVO player, string itemId)
    {
        if (player.skillSlots == null) return false;
        // Both limits apply: with 5 slots and 3 active, only indexes 0 to 2 are checked; with 2
        // slots and 3 active, only 0 and 1. An item in an inactive slot does not count.
        for (var i = 0; i < player.skillSlots.Count && i < player.activeSkillSlots; i++)
            if (player.skillSlots[i]?.item?.id?.oid is { } id && id == itemId) return true;
        return false;
    }

    public void OnDropElement(FieldPlayerVO vo, GameObject go, GameObject? target)
    {
        if (vo == null || go == null || target == null)
        {
            Log.Warning("on drop element was called with null parameter: go: " + (go == null ? "True" : "False") + " , vo: "
                + (vo == null ? "True" : "False") + " , target: " + (target == null ? "True" : "False"));
            return;
        }
        UiTransform.Of(go).LocalPosition = Vector2.Zero;
        if (roleSlots.Count == 0) BuildTable();
        RoleSlotIndicator? hit = null;
        foreach (var indicator in roleSlots.Values)
        {
            // Climbs from the drop target through its parents, so a drop on the icon or portrait
            // inside a slot still counts as that slot.
            for (var p = target; p != null && hit == null; p = p.Parent)
                if (p == indicator.GameObject) hit = indicator;
            if (hit != null) break;
        }
        // A bench player passes the position test, since only none is refused here.
        if (hit != null && vo.position != FieldPlayerPosition.none && CarriesInActiveSlot(vo, hit.itemIdNeededForUnlock))
        {
            // This path returns before the Destroy below, so the dropped portrait is not destroyed
            // here.
            LineupPlayers.ClearExcept(hit.GameObject, go);
            addRoleSignal.Dispatch(vo, hit.slotRole);
            return;
        }
        // A refused drop, whether outside the slots or on one he lacks the item for, gives up the
        // role he holds. Holders are compared by reference, so vo must be the same object that the
        // lineup's roles contain.
        if (_data?.roles != null && _data.roles.Values.Any(p => ReferenceEquals(p, vo))) removeRoleSignal.Dispatch(vo);
        GameObject.Destroy(go);
        // A missing position is reported before a missing item. A placed player dropped outside
        // the slots gets no message.
        if (vo.position == FieldPlayerPosition.none)
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("role_tactic_lineup_position_required_error", vo.lastName ?? "") ?? "", null, null);
        else if (hit != null)
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("role_tactic_skill_required_error",
                Localization.Get("inventory_item_" + hit.itemIdNeededForUnlock + "_name") ?? hit.itemIdNeededForUnlock) ?? "", null, null);
    }

    public void OnDragElement(FieldPlayerVO vo, GameObject go, GameObject? source) { }
}
