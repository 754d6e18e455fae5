/*
 * Contract for holding tactic choices by match and club; Get returns null for an unknown pair, and
 * the effects method changes the passed instance in place.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;

public interface ITacticSettingsInstanceModel
{
    TacticSettingsInstanceVO? Get(ObjectId matchId, ObjectId clubId);
    void Add(TacticSettingsInstanceVO vo);
    void SetOption(TacticSettingsInstanceVO instance, TacticSettingVO setting, TacticOptionVO option);
    void CalculateClupPreparationEffects(TacticSettingsInstanceVO? instance, ClubPreparationInstanceVO? preparation, long now);
}
