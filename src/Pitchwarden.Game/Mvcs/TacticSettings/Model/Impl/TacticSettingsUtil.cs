using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;

/// <summary>The preparation fallback of tactic choices; match calculations apply it to both sides of a snapshot.</summary>
public static class TacticSettingsUtil
{
    /// <summary>
    /// Replaces, in place, every choice whose required preparation effect has decayed below its amount at
    /// <paramref name="now"/> by its setting's first option without a requirement. Not saved, not announced.
    /// </summary>
    public static void CalculateClupPreparationEffects(TacticSettingsInstanceVO? instance, ClubPreparationInstanceVO? preparation,
        long now, Func<ObjectId, TacticSettingVO?> settingById)
    {
        if (instance == null || preparation == null) return;
        foreach (var settingId in new List<ObjectId>(instance.settings.Keys))
        {
            var option = instance.settings[settingId];
            if (!preparation.effects.TryGetValue(option.requiredClubPreparationEffect, out var effect)) continue;
            float current = ClubPreparationUtil.CalculateCurrentValue(preparation, effect, now);
            if (!(current < (float)option.requiredEffectAmount)) continue;
            var setting = settingById(settingId);
            if (setting == null) continue;
            foreach (var candidate in setting.options)
            {
                if (candidate.requiredEffectAmount >= 1) continue;
                instance.settings[settingId] = candidate;
                break;
            }
        }
    }
}
