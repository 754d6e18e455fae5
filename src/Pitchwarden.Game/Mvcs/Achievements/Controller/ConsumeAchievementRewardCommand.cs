using Pitchwarden.Game.Mvcs.Achievements.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Controller;

/// <summary>Collects a category's reached rung; the earned message and the progress push bring the new state.</summary>
public class ConsumeAchievementRewardCommand : Command
{
    [Inject] public string category { get; set; } = null!;
    [Inject] public IAchievementsService achievementsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        achievementsService.ConsumeMyAchievement(category, Release, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot consume achievement reward");
            Fail();
        });
    }
}
