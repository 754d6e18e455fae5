/*
 * Wires a DeserializeService to real model classes so that reader tests can run without a game
 * session. The constructor resets the engine, sets the server time, binds the models to their
 * interfaces, creates the service and finally starts recording log messages. Tests read through
 * Service, then inspect the public models or ask Logged about messages. Engine, game time and log
 * event are static, so contexts affect one another if they overlap, and a context has to be
 * disposed to stop recording.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Deserializer;

/// <summary>A registry over a binder holding fresh session models, with a fixed game clock and a log recorder.</summary>
public sealed class ReaderContext : IDisposable
{
    /// <summary>
    /// Server time in milliseconds for the whole context; tests can state expected times relative
    /// to it.
    /// </summary>
    public const long Now = 1_700_000_000_000;

    /// <summary>
    /// These are the instances the binder hands to the readers, so what a reader stores can be
    /// checked here directly.
    /// </summary>
    public readonly FieldPlayerModel FieldPlayers = new();
    public readonly ClubModel Clubs = new();
    public readonly PlayerModel Players = new();
    public readonly MatchModel Matches = new();
    public readonly BaseModel<InventoryItemVO> Items = new();
    public readonly FieldPlayerStatisticModel Statistics = new();
    public readonly SeasonModel Seasons = new();
    public readonly LeagueModel Leagues = new();
    public readonly TournamentModel Tournaments = new();
    public readonly ClubTournamentStatisticModel CupStatistics = new();
    public readonly FieldPlayerLevelUpSignal LevelUp = new();
    public readonly BaseModel<TutorialChapterVO> TutorialChapters = new();
    public readonly BaseModel<TutorialSequenceVO> TutorialSequences = new();
    public readonly BaseModel<TutorialVO> Tutorials = new();
    public readonly BaseModel<TutorialStepVO> TutorialSteps = new();
    public readonly InjectionBinder Binder = new();
    public readonly DeserializeService Service;
    public readonly List<(LogLevel Level, string Text)> LogLines = new();

    public ReaderContext()
    {
        // Replaces the engine state for the whole process, not just for this context.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = Now;
        Binder.Bind<IFieldPlayerModel>().ToValue(FieldPlayers);
        // The loan model has no field of its own; it is reachable only through the binder.
        Binder.Bind<Pitchwarden.Game.Mvcs.Loan.Model.Api.ILoanModel>().ToValue(new Pitchwarden.Game.Mvcs.Loan.Model.Impl.LoanModel());
        Binder.Bind<IClubModel>().ToValue(Clubs);
        Binder.Bind<IPlayerModel>().ToValue(Players);
        Binder.Bind<IMatchModel>().ToValue(Matches);
        Binder.Bind<IModel<InventoryItemVO>>().ToValue(Items);
        Binder.Bind<IFieldPlayerStatisticModel>().ToValue(Statistics);
        Binder.Bind<ISeasonModel>().ToValue(Seasons);
        Binder.Bind<ILeagueModel>().ToValue(Leagues);
        Binder.Bind<ITournamentModel>().ToValue(Tournaments);
        Binder.Bind<IClubTournamentStatisticModel>().ToValue(CupStatistics);
        Binder.Bind<FieldPlayerLevelUpSignal>().ToValue(LevelUp);
        Binder.Bind<IModel<TutorialChapterVO>>().ToValue(TutorialChapters);
        Binder.Bind<IModel<TutorialSequenceVO>>().ToValue(TutorialSequences);
        Binder.Bind<IModel<TutorialVO>>().ToValue(Tutorials);
        Binder.Bind<IModel<TutorialStepVO>>().ToValue(TutorialSteps);
        // The service resolves reader dependencies through Binder, so a reader that needs a
        // further model requires another binding above.
        Service = NewService();
        Log.MessageReceived += Record;
    }

    /// <summary>
    /// Gives a second, separate service over the same binder, and so over the same models.
    /// </summary>
    public DeserializeService NewService() => new() { injectionBinder = Binder };

    /// <summary>
    /// Reads from the Fixtures folder in the test output directory; a file that was not copied
    /// there makes the read throw.
    /// </summary>
    public static GSData Fixture(string name) => GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", name)));

    /// <summary>
    /// The level must match exactly, while the text may be any part of the message, compared
    /// case-sensitively.
    /// </summary>
    public bool Logged(LogLevel level, string text) => LogLines.Any(l => l.Level == level && l.Text.Contains(text));

    /// <summary>
    /// Being a named method, it can be removed again in Dispose; a lambda written out twice would
    /// not match.
    /// </summary>
    private void Record(LogLevel level, string text, string stack) => LogLines.Add((level, text));

    public void Dispose() => Log.MessageReceived -= Record;
}
