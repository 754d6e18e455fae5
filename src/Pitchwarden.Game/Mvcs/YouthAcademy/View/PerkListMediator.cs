/*
 * Fills the perk list view from the model once on registration and again whenever the updated
 * signal brings a set, filtering both through Listed.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>Lists the perks of the set that still run; the premium perk has its place in the roll control.</summary>
public class PerkListMediator : Mediator
{
    [Inject] public PerkListView view { get; set; } = null!;
    [Inject] public IModel<AcademyPerkVO> perkModel { get; set; } = null!;
    [Inject] public PerksUpdatedSignal updatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        SetList(perkModel.GetAll());
        updatedSignal.AddListener(SetList);
    }

    public override void OnRemove() => updatedSignal.RemoveListener(SetList);

    /// <summary>
    /// A null list gives an empty one. The end is exclusive: at now = 1000 a perk ending at 1000 is
    /// dropped, one ending at 1001 stays. Expiry is checked only when a set arrives.
    /// </summary>
    public static List<AcademyPerkVO> Listed(List<AcademyPerkVO>? perks, long now) =>
        (perks ?? new List<AcademyPerkVO>()).Where(p => p != null && p.endTimeStamp > now && !p.premium).ToList();

    private void SetList(List<AcademyPerkVO> perks) => view.Data = Listed(perks, GameTimer.Now);
}
