/*
 * Wires the achievements screen: one shared consume signal starts the command that collects a
 * category's reward, and the category list view gets its mediator. The base bindings run as well,
 * after the signal and command bound here but before the mediator.
 */
using Pitchwarden.Game.Mvcs.Achievements.Controller;
using Pitchwarden.Game.Mvcs.Achievements.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Config;

/// <summary>The achievements screen's context: its list and collecting a category's reached rung.</summary>
public class AchievementsContext : MenuContext
{
    public AchievementsContext(ContextView view) : base(view) { }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<ConsumeAchievementRewardSignal>().ToSingleton();
        base.BindSignals();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<AchievementCategoryListView>().To<AchievementsMediator>();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<ConsumeAchievementRewardSignal>().To<ConsumeAchievementRewardCommand>();
        base.BindCommands();
    }
}
