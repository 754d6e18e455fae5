using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>
/// The flat portrait of a player: a shirt in his club's colours, his last name and his strength; on a place of the
/// pitch the strength he plays with there.
/// </summary>
public class FieldPlayerPortraitCard : Behaviour, IRenderer<FieldPlayerVO>
{
    private FieldPlayerVO? _data;
    /// <summary>The position of the place the card stands on, set before its player; none off the pitch.</summary>
    public FieldPlayerPosition? position;
    public UiSprite? shirt;
    public UiSprite? trim;
    public UiLabel? nameLabel;
    public UiLabel? strengthLabel;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            if (shirt != null) shirt.Color = value.club?.primaryLogoColor ?? Theme.Primary;
            if (trim != null) trim.Color = value.club?.secondaryLogoColor ?? Theme.Text;
            if (nameLabel != null) nameLabel.Text = value.lastName ?? "";
            if (strengthLabel != null) strengthLabel.Text = ((int)MathF.Round(ShownStrength(value, position))).ToString();
        }
    }

    /// <summary>
    /// The strength a card shows: at a position the player's value there with his form, as the lineup's strength
    /// counts it; his best strength elsewhere, or when his record has no value for the position.
    /// </summary>
    public static float ShownStrength(FieldPlayerVO player, FieldPlayerPosition? position)
    {
        if (position is { } at && !player.isAnonymous && player.positionValues != null && player.positionValues.TryGetValue(at, out var value))
            return (float)(value + player.formBoost);
        return player.strength;
    }
}
