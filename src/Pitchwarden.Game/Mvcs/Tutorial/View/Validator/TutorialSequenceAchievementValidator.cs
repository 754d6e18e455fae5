using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>At least one achievement is unlocked, so the sequence has a reward to collect.</summary>
public class TutorialSequenceAchievementValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder)
{
    public override void Validate(Action<string?, string?> callback)
    {
        if (Get<IAchievementCategoryModel>().progress?.unlockedAchievements is { Count: > 0 }) Pass(callback);
        else Refuse(callback, "tutorial_no_achievement_collectabled", "tutorial_no_achievement_collectabled_skip");
    }
}
