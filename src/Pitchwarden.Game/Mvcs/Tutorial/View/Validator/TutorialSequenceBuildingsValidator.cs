using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// The training ground has a next level the headquarters allow and the manager can pay, and no building is being
/// upgraded.
/// </summary>
public class TutorialSequenceBuildingsValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public override void Validate(Action<string?, string?> callback)
    {
        var buildings = Get<IBuildingModel>();
        // without the club's training ground there is nothing to upgrade
        var ground = buildings.GetBySlot(BuildingType.TRAININGGROUND).FirstOrDefault()?.instance;
        var next = ground?.building?.upgrades?.FirstOrDefault();
        // a level the headquarters do not allow yet is refused by the building screen: the sequence could not be done
        if (next == null || !BuildingListMediator.HeadquartersAllow(ground!, buildings.GetAll().Select(b => b.instance).OfType<BuildingInstanceVO>()))
        {
            Refuse(callback, "tutorial_building_upgrade_impossible", "tutorial_building_upgrade_impossible_desicion");
            return;
        }
        var player = MyPlayer;
        if ((player?.standardMoney ?? 0) < next.upgradeCost1)
        {
            Refuse(callback, "tutorial_building_missing_currency1", "tutorial_building_missing_currency1_skip_decision");
            return;
        }
        if (PremiumMoney < next.upgradeCost2)
        {
            Refuse(callback, "tutorial_building_missing_currency2", "tutorial_building_missing_currency2_skip_decision");
            return;
        }
        if (buildings.GetAll().FirstOrDefault(b => b.instance is { isRunning: true }) is { instance: { } running })
        {
            var name = Text(BuildingUtil.GetLocalizationKeyForBuildingType(running.building));
            callback(Localization.Format("building_currently_running_template", name),
                Localization.Format("building_tutorial_currently_running_desicion_template", name));
            return;
        }
        Pass(callback);
    }
}
