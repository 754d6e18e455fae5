using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The flat portrait of a player: a shirt in his club's colours, his last name and his strength.</summary>
public class FieldPlayerPortraitCard : Behaviour, IRenderer<FieldPlayerVO>
{
    private FieldPlayerVO? _data;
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
            if (strengthLabel != null) strengthLabel.Text = ((int)MathF.Round(value.strength)).ToString();
        }
    }
}
