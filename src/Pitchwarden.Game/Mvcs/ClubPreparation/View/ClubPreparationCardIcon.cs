/*
 * Picks the badge sprite from the first effect of the assigned preparation, through the screen's
 * icon lookup.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The card's badge shows its main effect.</summary>
public class ClubPreparationCardIcon : Behaviour, IRenderer<ClubPreparationVO>
{
    public UiSprite? icon;
    private ClubPreparationVO? _data;

    public ClubPreparationVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null, or a preparation without effects, leaves the sprite as it was.
            if (icon != null && value is { properties.Count: > 0 }) icon.SpriteName = ClubPreparationScreen.IconOf(value.properties.Keys.First());
        }
    }
}
