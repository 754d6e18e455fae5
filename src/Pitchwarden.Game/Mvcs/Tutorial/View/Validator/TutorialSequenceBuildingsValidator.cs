using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// The training ground has a next level the manager can pay, and no building is being upgraded. Where the
/// headquarters do not allow that level yet, the sequence upgrades them first: their next level is paid too.
/// </summary>
public class TutorialSequenceBuildingsValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public override void Validate(Action<string?, string?> callback)
    {
        var buildings = Get<IBuildingModel>();
        var instances = buildings.GetAll().Select(b => b.instance).OfType<BuildingInstanceVO>().ToList();
        // without the club's training ground there is nothing to upgrade
        var ground = buildings.GetBySlot(BuildingType.TRAININGGROUND).FirstOrDefault()?.instance;
        var next = ground?.building?.upgrades?.FirstOrDefault();
        BuildingVO? headquarters = null;
        if (next != null && !BuildingListMediator.HeadquartersAllow(ground!, instances))
        {
            headquarters = instances.FirstOrDefault(i => i.building?.type == BuildingType.HEADQUARTER)?.building?.upgrades?.FirstOrDefault();
            // headquarters at their last level that still do not allow it: the sequence could not be done
            if (headquarters == null) next = null;
        }
        if (next == null)
        {
            Refuse(callback, "tutorial_building_upgrade_impossible", "tutorial_building_upgrade_impossible_desicion");
            return;
        }
        var player = MyPlayer;
        if ((player?.standardMoney ?? 0) < next.upgradeCost1 + (headquarters?.upgradeCost1 ?? 0))
        {
            Refuse(callback, "tutorial_building_missing_currency1", "tutorial_building_missing_currency1_skip_decision");
            return;
        }
        if (PremiumMoney < next.upgradeCost2 + (headquarters?.upgradeCost2 ?? 0))
        {
            Refuse(callback, "tutorial_building_missing_currency2", "tutorial_building_missing_currency2_skip_decision");
            return;
        }
        if (instances.FirstOrDefault(i => i.isRunning) is { } running)
        {
            var name = Text(BuildingUtil.GetLocalizationKeyForBuildingType(running.building));
            callback(Localization.Format("building_currently_running_template", name),
                Localization.Format("building_tutorial_currently_running_desicion_template", name));
            return;
        }
        Pass(callback);
    }
}
