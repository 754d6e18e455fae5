/*
 * Draws one squad row at the moment Data is assigned: the setter copies the player's values into
 * the bound widgets and skips those that are null. Nothing here watches the player object, so a
 * later change to him shows only when Data is set again.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>A squad row: shirt, name, best position, strength, and where he stands in the lineup.</summary>
public class LineupSquadRowRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    private FieldPlayerVO? _data;
    public UiSprite? background;
    public UiSprite? shirt;
    public UiLabel? nameLabel;
    public UiLabel? positionLabel;
    public UiLabel? strengthLabel;
    public UiLabel? placeLabel;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null player is stored, but the widgets keep the texts and colours of the row's
            // last player.
            if (value == null) return;
            if (shirt != null) shirt.Color = value.club?.primaryLogoColor ?? Theme.Primary;
            if (nameLabel != null) nameLabel.Text = value.lastName ?? "";
            if (positionLabel != null) positionLabel.Text = Localization.Get(UiFieldPlayerSlot.PositionKey(value.bestPosition)) ?? "";
            if (strengthLabel != null) strengthLabel.Text = ((int)MathF.Round(value.strength)).ToString();
            // The bench counts as placed, so a bench row gets the raised background just as a
            // pitch position does.
            var placed = value.position != FieldPlayerPosition.none;
            if (placeLabel != null)
                placeLabel.Text = !placed ? "" : value.position == FieldPlayerPosition.bench
                    ? Localization.Get("lineup_bench_short") ?? "SUB"
                    : Localization.Get(UiFieldPlayerSlot.PositionKey(value.position)) ?? "";
            if (background != null) background.Color = placed ? Theme.PanelRaised : Theme.Panel;
        }
    }
}
