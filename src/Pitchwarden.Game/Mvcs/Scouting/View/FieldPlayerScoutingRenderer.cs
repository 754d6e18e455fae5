/*
 * Decides from the entry's current scouting level whether a wrapped player renderer gets the
 * player or null, with the label covering for hidden values. Setting Data redraws the cell, and
 * Start redraws it once the components have been found.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>
/// Wraps a player cell of a scouting row: it shows the player once the scouts know enough of him, else "?";
/// the first reveal flashes.
/// </summary>
public class FieldPlayerScoutingRenderer : Behaviour, IRenderer<FieldPlayerScoutingVO>
{
    public IRenderer<FieldPlayerVO>? _iRenderer;
    public UiLabel? label;
    public Rgba highlightColor = Rgba.Yellow;
    public FieldPlayerScoutingVO? _data;
    public bool isRevealed;
    public int requiredScoutingLevel;

    protected override void Start()
    {
        _iRenderer ??= GameObject.GetComponent<IRenderer<FieldPlayerVO>>();
        label ??= GetComponent<UiLabel>();
        // Data may be set before Start has found the inner renderer; UpdateCell then does nothing,
        // and this call makes up for it.
        if (_data != null) UpdateCell();
    }

    public FieldPlayerScoutingVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            UpdateCell();
        }
    }

    private void UpdateCell()
    {
        if (_iRenderer == null) return;
        // With a required level of 3, base level 2 alone shows "?", while a running scouting of
        // level 2 gives 2 + 2 - 1 = 3 and reveals.
        if (_data != null && _data.CurrentScoutingLevel >= requiredScoutingLevel)
        {
            if (label != null)
            {
                label.Text = "";
                if (!isRevealed) RevealHighlight.Start(this, label, highlightColor);
            }
            // Kept by the cell, so later redraws don't flash again.
            isRevealed = true;
            _iRenderer.Data = _data.fieldPlayer;
            return;
        }
        _iRenderer.Data = null;
        if (label != null) label.Text = "?";
    }
}
