using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>What the pitch, the bench and the role slots share: the veto of player states and the portrait look-ups.</summary>
public static class LineupPlayers
{
    /// <summary>The first handler that reports the player's state, or none.</summary>
    public static AbstractStateHandler? Veto(IEnumerable<AbstractStateHandler>? handlers, FieldPlayerVO? player)
    {
        if (handlers == null || player == null) return null;
        foreach (var h in handlers)
            if (h.hasState(player)) return h;
        return null;
    }

    public static string VetoKey(AbstractStateHandler handler) => "info_invalid_lineup_state_" + handler.LokyKey + "_template";

    /// <summary>The information dialog of a refused drop, when the object carries a message factory.</summary>
    public static void ShowVeto(GameObject owner, AbstractStateHandler handler, FieldPlayerVO player)
    {
        var factory = owner.GetComponent<UiMessageFactory>();
        factory?.ShowInfoMessage(Localization.Format(VetoKey(handler), player.lastName ?? "") ?? VetoKey(handler), null, null);
    }

    /// <summary>The item of the first active skill slot that holds a tactic skill.</summary>
    public static InventoryItemVO? FirstActiveTacticSkill(FieldPlayerVO? player)
    {
        if (player?.skillSlots == null) return null;
        for (var i = 0; i < player.activeSkillSlots && i < player.skillSlots.Count; i++)
            if (player.skillSlots[i]?.item is { type: InventoryItemType.tacticSkill } item) return item;
        return null;
    }

    /// <summary>The portrait (a child carrying a player renderer) inside a place, or none.</summary>
    public static GameObject? PortraitIn(GameObject place)
    {
        foreach (var child in place.Children)
            if (!child.IsBeingDestroyed && child.GetComponent<IRenderer<FieldPlayerVO>>() != null) return child;
        return null;
    }

    public static void Show(GameObject portrait, FieldPlayerVO player)
    {
        foreach (var r in portrait.GetComponentsInChildren<IRenderer<FieldPlayerVO>>()) r.Data = player;
    }

    /// <summary>Destroys every child of the place except the kept one.</summary>
    public static void ClearExcept(GameObject place, GameObject? keep)
    {
        foreach (var child in place.Children.ToList())
            if (child != keep && child.GetComponent<IRenderer<FieldPlayerVO>>() != null) GameObject.Destroy(child);
    }
}
