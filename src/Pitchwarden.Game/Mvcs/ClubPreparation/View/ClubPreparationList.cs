using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The cards of the preparations that can be started; the centred card stays centred when they change.</summary>
public class ClubPreparationList : UIList<ClubPreparationVO>
{
    public override IList<ClubPreparationVO>? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            GameObject.GetComponent<UiCenterOnChild>()?.Recenter();
        }
    }
}
