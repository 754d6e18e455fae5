using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The level number of a row, in the badge of a major step or of a minor one.</summary>
public class BuildingLevelRenderer : AbstractBuildingRenderer
{
    public enum UpgradeType { Minor = 0, Major = 1 }

    public UpgradeType upgradeType;
    public UiLabel? level;

    public override BuildingVO? Data
    {
        get => null;
        set
        {
            if (value == null)
            {
                GameObject.SetActive(false);
                return;
            }
            if (level != null) level.Text = value.displayLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
            GameObject.SetActive(upgradeType == UpgradeType.Major ? value.minor == 0 : value.minor != 0);
        }
    }
}
