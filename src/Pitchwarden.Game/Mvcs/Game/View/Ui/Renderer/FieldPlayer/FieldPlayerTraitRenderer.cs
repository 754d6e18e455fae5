/*
 * Shows a scouted player's trait in a label once the entry's scouting level reaches
 * requiredScoutingLevel. Each Data assignment rewrites the label, and the first one that reveals a
 * trait also starts the highlight.
 */
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The player's trait once the scouts know it, else "?"; the first reveal flashes.</summary>
public class FieldPlayerTraitRenderer : Behaviour, IRenderer<FieldPlayerScoutingVO>
{
    public UiSprite? symbol;
    public UiLabel? label;
    public int requiredScoutingLevel;
    public Rgba highlightColor = Rgba.Yellow;
    /// <summary>
    /// Belongs to the cell, not the player, and is not reset here: a later entry in the same cell
    /// reveals its trait without a flash.
    /// </summary>
    public bool isRevealed;

    protected override void Awake()
    {
        symbol ??= GetComponent<UiSprite>();
        label ??= GameObject.GetComponentInChildren<UiLabel>(true);
    }

    public FieldPlayerScoutingVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            if (value == null) return;
            // Looked up here as well because Data may be set before Awake. Without a label the
            // setter returns early and isRevealed stays unset, so the flash is kept for later.
            label ??= GameObject.GetComponentInChildren<UiLabel>(true);
            if (label == null) return;
            if (value.CurrentScoutingLevel < requiredScoutingLevel)
            {
                label.Text = "?";
                return;
            }
            label.Text = Localization.Format("scouting_trait_" + value.fieldPlayer?.trait) ?? "";
            if (isRevealed) return;
            isRevealed = true;
            RevealHighlight.Start(this, label, highlightColor);
        }
    }
}
