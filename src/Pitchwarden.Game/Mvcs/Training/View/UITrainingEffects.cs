/*
 * Fills a set of effect bars with what a training would add for one player. ShowTrainingPreview
 * works out the tier and fall-off modifiers once, since they are the same for all bars, then lets
 * BarValue combine them with each weight. Each bar gets that value with a text key from SkillKey
 * and is switched on, or is hidden when the training has no weight for it.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>The effect bars of a training for a player: tier × fall-off (at least 0.02) × each bar's weight.</summary>
public class UITrainingEffects : Behaviour
{
    public const float MinModifier = 0.02f;
    public const float WithoutWeights = 0.5f;

    public List<UITrainingEffect> effectRenderer = new();

    public void ShowTrainingPreview(TrainingVO training, FieldPlayerVO? fieldPlayer)
    {
        var tier = FieldPlayerUtil.CalculateTrainingsTierModifier(fieldPlayer, training);
        var falloff = FieldPlayerUtil.CalculateTrainingsStregthFalloffModifier(fieldPlayer, training);
        for (var i = 0; i < effectRenderer.Count; i++)
        {
            var bar = effectRenderer[i];
            // a training with fewer weights than bars leaves the rest hidden
            if (training.effects != null && i >= training.effects.Count)
            {
                bar.GameObject.SetActive(false);
                continue;
            }
            var progress = training.effects != null ? BarValue(tier, falloff, training.effects[i]) : WithoutWeights;
            bar.SetPreview(SkillKey(training, i), progress, fieldPlayer);
            bar.GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// The floor applies before the weight, so a bar can end below MinModifier: tier 1 and falloff
    /// 0.01 give 0.01, which is raised to 0.02, and a weight of 0.5 makes it 0.01.
    /// </summary>
    public static float BarValue(float tier, float falloff, float weight) => Math.Max(tier * falloff, MinModifier) * weight;

    public static string SkillKey(TrainingVO training, int i) =>
        "training_skill_" + training.name + "_skill_" + i.ToString(CultureInfo.InvariantCulture);
}
