/*
 * Runs pushed task records through the real signal, command and season slot calculator, with fakes
 * only at the edges. The constructor wires the binder; Run then reads a record into a TaskVO and
 * dispatches ExecuteTaskSignal, which is bound to ExecuteTaskCommand. The command looks up an
 * ITaskExecuter by the task's type and hands its result to the service, where FakeTaskService
 * records it. The tests look at that record and at the shared season in the context.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TaskExecution.Config;
using Pitchwarden.Game.Mvcs.TaskExecution.Controller;
using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Season;

/// <summary>Pushed tasks run with the executer bound under their type; what they compute goes back, failures send nothing.</summary>
public sealed class TaskExecutionTests : IDisposable
{
    /// <summary>
    /// This initialiser runs before the constructor body, which takes its binder and reader service
    /// from the context.
    /// </summary>
    private readonly ReaderContext context = new();
    private readonly FakeTaskService service = new();
    private readonly ConfigurationModel configuration = new();
    private readonly FakeZone zone = new() { Id = "plus-one" };

    public TaskExecutionTests()
    {
        // the engine clock's zone is the device's
        ((FakeDeviceClock)Engine.Clock).LocalZone = SeasonSlotTable.PlusOne;
        var b = context.Binder;
        b.Bind<InjectionBinder>().ToValue(b);
        b.Bind<DeserializeService>().ToValue(context.Service);
        b.Bind<IConfigurationModel>().ToValue(configuration);
        b.Bind<ITimeZoneService>().ToValue(zone);
        b.Bind<ITaskExecutionService>().ToValue(service);
        // The binding is named by the task type, and that name is how a task finds its executer. A
        // type without such a binding ends in the logged error tested below.
        b.Bind<ITaskExecuter>(TaskType.CalculateSeasonSlots).To<GSSeasonSlotCalculator>().ToSingleton();
        b.Bind<ExecuteTaskSignal>().ToSingleton();
        new CommandBinder(b).Bind<ExecuteTaskSignal>().To<ExecuteTaskCommand>();
        // The pushed season carries no match hours, so the calculator has to take them from this
        // configuration.
        configuration.SeasonConfiguration = new SeasonPropertyVO { matchSlots = [12, 15, 18], realTimeDayDuration = 10 };
    }

    public void Dispose() => context.Dispose();

    /// <summary>
    /// The name is an object because a task type may arrive as text or as a number. The season data
    /// gives its bounds only as UTC times, so the local startTime in the result has to be computed.
    /// </summary>
    private static GSData Task(object name, string seasonZone = "plus-one") => new GSData()
        .Set("_id", new GSData().Set("$oid", "t1")).Set("name", name)
        .Set("data", new GSData().Set("_id", new GSData().Set("$oid", "s1"))
            .Set("UTCStartTime", SeasonSlotTable.Ms("2026-03-01T00:00:00Z")).Set("UTCEndTime", SeasonSlotTable.Ms("2026-03-08T00:00:00Z"))
            .Set("timeZoneId", seasonZone));

    private void Run(GSData record) =>
        context.Binder.GetInstance<ExecuteTaskSignal>().Dispatch(context.Service.Deserialize<GSData, TaskVO>(record)!);

    [Theory]
    [InlineData("CalculateSeasonSlots")]
    [InlineData(1L)]
    public void ASeasonSlotTaskByNameOrNumberSendsTheComputedSeason(object name)
    {
        Run(Task(name));
        var (task, result) = Assert.Single(service.Sent);
        Assert.Equal("t1", task.id?.ToString());
        var season = (GSData)result!;
        // Three hours a day over seven days give 21 slots.
        Assert.Equal(21, season.GetLongList("matchSlots")!.Count);
        Assert.Equal(SeasonSlotTable.Ms("2026-03-01T11:00:00Z"), season.GetLongList("matchSlots")![0]);
        // The UTC start's reading, midnight on 1 March, is taken as local time in the season's
        // zone. At UTC+1 that is 23:00Z on 28 February.
        Assert.Equal(SeasonSlotTable.Ms("2026-02-28T23:00:00Z"), season.GetLong("startTime"));
        // the shared season keeps what was computed
        Assert.Equal(21, context.Seasons.GetById("s1")!.matchSlots!.Count);
    }

    [Fact]
    public void ATaskOfNoKnownTypeIsLoggedWithItsTextAndSendsNothing()
    {
        Run(Task("Harvest"));
        Assert.Empty(service.Sent);
        // The type reads as none, yet the message still shows the name as it was sent.
        Assert.True(context.Logged(LogLevel.Error, "Cannot find binding to execute task of type none -> task: [TaskVO] id: t1, name: Harvest "));
    }

    [Fact]
    public void ASeasonOfAnotherZoneIsNotComputed()
    {
        // The id differs from the service's "plus-one" only in case, so zone ids must match
        // exactly.
        Run(Task("CalculateSeasonSlots", "Plus-One"));
        Assert.Empty(service.Sent);
        // The season itself was still read into the model; only the computed slots are missing.
        Assert.Null(context.Seasons.GetById("s1")!.matchSlots);
    }

    [Fact]
    public void AnExecuterWithNothingToSendEndsTheTaskSilently()
    {
        // Rebind replaces the calculator under the same type, so the command still finds an
        // executer and gets null from it.
        context.Binder.Rebind<ITaskExecuter>(TaskType.CalculateSeasonSlots).ToValue(new Nothing());
        Run(Task("CalculateSeasonSlots"));
        Assert.Empty(service.Sent);
    }

    private sealed class Nothing : ITaskExecuter
    {
        public object? ExecuteTask(TaskVO task) => null;
    }

    private sealed class FakeZone : ITimeZoneService
    {
        public string Id = "";

        public string getCurrentTimeZoneId() => Id;
    }

    private sealed class FakeTaskService : ITaskExecutionService
    {
        /// <summary>
        /// Holds what was sent, in order. An empty list means that the command never reached
        /// SendResult.
        /// </summary>
        public readonly List<(TaskVO Task, object? Result)> Sent = new();

        public void Subscribe(Action success, Action<GSData> error) => success();

        public void Unsubscribe(Action success, Action<GSData> error) => success();

        /// <summary>
        /// Records first and answers at once, with no waiting, so a test can look at Sent as soon
        /// as Run returns.
        /// </summary>
        public void SendResult(TaskVO task, object? result, Action success, Action<GSData> error)
        {
            Sent.Add((task, result));
            success();
        }
    }
}
