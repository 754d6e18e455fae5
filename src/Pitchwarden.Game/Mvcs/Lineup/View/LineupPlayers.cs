using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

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

    /// <summary>Shows the player on the portrait; at a position of the pitch its card shows his strength there.</summary>
    public static void Show(GameObject portrait, FieldPlayerVO player, FieldPlayerPosition? position = null)
    {
        foreach (var card in portrait.GetComponentsInChildren<FieldPlayerPortraitCard>()) card.position = position;
        foreach (var r in portrait.GetComponentsInChildren<IRenderer<FieldPlayerVO>>()) r.Data = player;
    }

    /// <summary>
    /// Brings the place's portrait to the player: the held one shows him or goes without him, else a new one is made
    /// from the template. Returns only a portrait made here.
    /// </summary>
    public static GameObject? ShowIn(GameObject place, FieldPlayerVO? player, SceneTemplate? template, FieldPlayerPosition? position = null)
    {
        var portrait = PortraitIn(place);
        if (portrait != null)
        {
            if (player == null) GameObject.Destroy(portrait);
            else Show(portrait, player, position);
            return null;
        }
        if (player == null || template == null) return null;
        portrait = template.Instantiate(place);
        UiTransform.Of(portrait).LocalPosition = Vector2.Zero;
        Show(portrait, player, position);
        return portrait;
    }

    /// <summary>Destroys every child of the place except the kept one.</summary>
    public static void ClearExcept(GameObject place, GameObject? keep)
    {
        foreach (var child in place.Children.ToList())
            if (child != keep && child.GetComponent<IRenderer<FieldPlayerVO>>() != null) GameObject.Destroy(child);
    }
}
