using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Season.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TaskExecution.Controller;
using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Mock;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TaskExecution.Config;

/// <summary>
/// Backend task execution in a context of its own: it subscribes when it starts and after every reconnection, runs
/// pushed tasks with the executer bound under their type, and unsubscribes when it goes. Every further task type
/// binds its executer here under its <see cref="TaskType"/> member.
/// </summary>
public class TaskExecutionContext : BaseContext
{
    public TaskExecutionContext(ContextView view) : base(view) { }

    protected override void mapBindings()
    {
        base.mapBindings();
        if (isMockContext) InjectionBinder.Bind<ITaskExecutionService>().To<MockTaskExecutionService>().ToSingleton();
        else
        {
            InjectionBinder.Bind<ITaskExecutionService>().To<GSTaskExecutionService>().ToSingleton();
            InjectionBinder.Bind<ITaskExecuter>(TaskType.CalculateSeasonSlots).To<GSSeasonSlotCalculator>().ToSingleton();
        }
        InjectionBinder.Bind<ExecuteTaskSignal>().ToSingleton();
        InjectionBinder.Bind<SubScribeSignal>().ToSingleton();
        InjectionBinder.Bind<UnsubscribeSignal>().ToSingleton();
        CommandBinder.Bind<ExecuteTaskSignal>().To<ExecuteTaskCommand>();
        CommandBinder.Bind<SubScribeSignal>().To<SubscribeCommand>();
        CommandBinder.Bind<UnsubscribeSignal>().To<UnsubscribeCommand>();
        CommandBinder.Bind<ReconnectSignal>().To<SubscribeCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        // built now, so a task pushed before the first one is asked for is heard
        InjectionBinder.GetInstance<ITaskExecutionService>();
        InjectionBinder.GetInstance<SubScribeSignal>().Dispatch();
    }

    protected override void OnRemove()
    {
        InjectionBinder.GetInstance<UnsubscribeSignal>().Dispatch();
        base.OnRemove();
    }
}
