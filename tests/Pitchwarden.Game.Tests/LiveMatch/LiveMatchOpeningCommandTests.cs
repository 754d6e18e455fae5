/*
 * Runs the load, init and finish commands of the live-match screen against a real MatchModel and a
 * fake calculation service whose load answers the test triggers by hand. A test puts a match, and
 * sometimes its snapshot, into the model, runs a command, and then reads the fake's counters, the
 * snapshots sent on the updated signal and the logged errors. A load command stays open until the
 * stored Deliver or Refuse callback is called, unless the model already holds the snapshot. xUnit
 * builds a new instance for each test case, so these records start empty every time.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>The live-match screen's opening: the snapshot it shows, loaded or recomputed, and the finish of a shown match.</summary>
public sealed class LiveMatchOpeningCommandTests : IDisposable
{
    private readonly List<string> _errors = new();
    private readonly FakeCalculation _service = new();
    private readonly MatchModel _matches = new();
    private readonly MatchSnapshotUpdatedSignal _updated = new();
    private readonly List<MatchSnapshotVO> _shown = new();

    public LiveMatchOpeningCommandTests()
    {
        _ = new DialogScene();
        // Log.MessageReceived is static, so the handler would outlive this test and keep
        // collecting messages from others if Dispose did not remove it.
        Log.MessageReceived += OnLog;
        _updated.AddListener(_shown.Add);
    }

    public void Dispose() => Log.MessageReceived -= OnLog;

    private void OnLog(LogLevel level, string text, string _)
    {
        // Warnings and lower levels are dropped, so an assertion on _errors only speaks of
        // messages at Error level or above.
        if (level >= LogLevel.Error) _errors.Add(text);
    }

    private sealed class FakeCalculation : IMatchCalculationService
    {
        public int Loads;
        public int Calculations;
        /// <summary>
        /// Holds the callback of the latest load only. A second load overwrites it together with
        /// Refuse, so a test must answer the first command before it starts the next.
        /// </summary>
        public Action<MatchSnapshotVO?>? Deliver;
        public Action<GSData?>? Refuse;
        public GSData? CalculationError;

        public void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback)
        {
            Loads++;
            Deliver = callback;
            Refuse = errorCallback;
        }

        public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback)
        {
            Calculations++;
            // Thrown synchronously and before CalculationError is looked at, so the command meets
            // an exception here and not a call of its error callback.
            if (snapshot.calculationProperties == null) throw new InvalidOperationException("Properties were'nt loaded");
            if (CalculationError != null)
            {
                // Returns with the match still lacking a result, and the success callback is not
                // called.
                errorCallback?.Invoke(CalculationError);
                return;
            }
            // The score of 2:1 differs from the 1:1 that Match gives, so two home goals prove that
            // the result came from a calculation.
            snapshot.match!.result = new MatchResultVO { homeGoals = 2, guestGoals = 1 };
            callback(snapshot.match);
        }

        public void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback) { }
        public void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback) { }
        public void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback) { }
        public void Init() { }
        public void ResendPendingResults() { }
    }

    /// <summary>
    /// Registers the match in _matches as well as returning it, because the command looks up and
    /// stores snapshots through that model.
    /// </summary>
    private MatchVO Match(bool finished, bool withResult)
    {
        var match = new MatchVO { id = "m1", updateTimeStamp = 1, type = MatchType.league, isFinished = finished, startTime = 1000 };
        if (withResult) match.result = new MatchResultVO { homeGoals = 1, guestGoals = 1 };
        _matches.Add(match);
        return match;
    }

    /// <summary>
    /// The id and time stamp are filled in as for a stored snapshot. A test that needs a preview
    /// clears the id afterwards.
    /// </summary>
    private static MatchSnapshotVO Loaded(MatchVO match, bool withProperties = true) => new()
    {
        id = match.id, updateTimeStamp = 5, match = match,
        calculationProperties = withProperties ? new MatchPropertiesVO() : null,
    };

    /// <summary>
    /// Returns the command straight after Run, so it may still be waiting. The caller then answers
    /// through _service.Deliver or _service.Refuse and checks the same object.
    /// </summary>
    private LoadMatchSnapshotCommand Load(MatchVO match)
    {
        var command = new LoadMatchSnapshotCommand { MatchModel = _matches, matchVO = match, matchCalculationService = _service, matchSnapshotUpdatedSignal = _updated };
        command.Run(null);
        return command;
    }

    [Theory]
    // an unfinished match and a finished one with its result are only shown; a finished one without is replayed from a recalculation
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void ALoadedSnapshotIsShownWithoutAskingTheBackendAndOnlyAFinishedMatchWithoutResultIsRecalculated(bool finished, bool withResult, int calculations)
    {
        var match = Match(finished, withResult);
        var snapshot = Loaded(match);
        // The snapshot is in the model before the command runs, which is why the number of loads
        // has to stay at zero.
        _matches.AddMatchSnapshot(match, snapshot);

        var command = Load(match);

        Assert.Equal(0, _service.Loads);
        Assert.Equal(calculations, _service.Calculations);
        Assert.True(command.IsEnded && !command.IsFailed);
        Assert.Equal([snapshot], _shown);
        if (calculations == 1) Assert.Equal(2, match.result!.homeGoals);
    }

    [Fact]
    public void ASnapshotNotYetLoadedIsAskedForStoredAndShown()
    {
        var match = Match(false, false);
        var command = Load(match);
        Assert.Equal(1, _service.Loads);
        // Run has returned but no answer has come, so the command must not count as ended yet.
        Assert.False(command.IsEnded);

        var delivered = Loaded(match);
        _service.Deliver!(delivered);

        Assert.True(command.IsEnded && !command.IsFailed);
        // The model must hold the delivered instance itself, not a copy.
        Assert.Same(delivered, _matches.GetSnapshotByMatch(match));
        Assert.Equal([delivered], _shown);
    }

    [Fact]
    public void NoSnapshotOrARefusedOneFailsTheChainAndALateAnswerChangesNothing()
    {
        var match = Match(false, false);
        var empty = Load(match);
        // A null snapshot is an answer without content, and the command treats it as a failure
        // just like a refusal.
        _service.Deliver!(null);
        Assert.True(empty.IsFailed);

        var refused = Load(match);
        // The refusal comes first and a valid snapshot follows on the same command. The late
        // snapshot must neither undo the failure nor reach the listener.
        _service.Refuse!(new GSData().Set("ErrorCode", 0).Set("error", "offline"));
        _service.Deliver!(Loaded(match));
        Assert.True(refused.IsFailed);
        Assert.Empty(_shown);
        Assert.Contains(_errors, e => e.StartsWith("Cannot load match snapshot"));
    }

    [Fact]
    public void AFinishedMatchIsNotRecomputedFromAPreviewOfItsSnapshot()
    {
        var match = Match(true, false);
        var command = Load(match);
        var preview = Loaded(match);
        // Without an id the snapshot counts as a preview. The match is finished and has no result,
        // so a full snapshot would have been calculated here.
        preview.id = null;
        _service.Deliver!(preview);

        Assert.Equal(0, _service.Calculations);
        Assert.True(command.IsFailed);
        Assert.Null(match.result);
        Assert.Contains(_errors, e => e.Contains("only a preview"));
    }

    [Fact]
    public void ASnapshotWithoutCalculationPropertiesOpensTheCalculationErrorDialogAndStopsTheChain()
    {
        var match = Match(true, false);
        // A finished match without a result goes on to the calculation, where the fake throws
        // because the properties are null.
        _matches.AddMatchSnapshot(match, Loaded(match, withProperties: false));

        var command = Load(match);
        // The dialog is searched for only after the frames have run, so that it has had time to
        // open.
        DialogScene.Frames();

        Assert.True(command.IsFailed);
        Assert.Empty(_shown);
        var dialog = GameObject.FindObjectOfType<UiModalMessage>();
        Assert.NotNull(dialog);
        // The expected text is the key exactly as spelled here, so correcting the spelling on one
        // side alone breaks the match.
        Assert.Equal("dialog_error_match_calulation_body", dialog!.message!.Text);
    }

    [Theory]
    [InlineData(2001, false)]
    [InlineData(0, true)]
    public void ACalculationErrorFailsTheChainAndOnlyALockedMatchGoesUnlogged(int code, bool logged)
    {
        var match = Match(true, false);
        _matches.AddMatchSnapshot(match, Loaded(match));
        _service.CalculationError = new GSData().Set("ErrorCode", code);

        var command = Load(match);

        Assert.True(command.IsFailed);
        Assert.Empty(_shown);
        Assert.Equal(logged, _errors.Any(e => e.StartsWith("Cannot calculate match")));
    }

    [Fact]
    public void OpeningTheScreenShowsTheModelsOwnSnapshotInstanceEvenBeforeItIsLoaded()
    {
        var match = Match(false, false);
        var live = new LiveMatchModel();
        var init = new InitLiveMatchCommand { match = match, model = live, matchModel = _matches, updateSignal = _updated };
        init.Run(null);

        Assert.True(init.IsEnded && !init.IsFailed);
        // The screen's model shares the instance held by the match model, so data filled into that
        // snapshot later is visible to both.
        Assert.Same(_matches.GetSnapshotByMatch(match), live.snapShot);
        Assert.False(live.snapShot!.IsPersistedIndatabase);
        Assert.Equal([live.snapShot], _shown);

        // A match without an id cannot be opened, and the command fails.
        var withoutId = new InitLiveMatchCommand { match = new MatchVO(), model = live, matchModel = _matches, updateSignal = _updated };
        withoutId.Run(null);
        Assert.True(withoutId.IsFailed);
    }

    [Theory]
    [InlineData(MatchType.league, true, 1)]
    [InlineData(MatchType.tournament, false, 1)]
    [InlineData(MatchType.friendly, true, 0)]
    public void AFinishedOwnCompetitiveMatchReloadsTheTrainingsAndAFriendlyOrAForeignMatchDoesNot(MatchType type, bool ownAtHome, int reloads)
    {
        var mine = new ClubVO { id = "mine" };
        var other = new ClubVO { id = "other" };
        var match = new MatchVO { id = "m", type = type, clubHome = ownAtHome ? mine : other, clubGuest = ownAtHome ? other : mine };
        // A league match between two other clubs, so its type would qualify and only the clubs
        // rule it out. It runs in each case, and a reload caused by it would raise the count above
        // the expected number.
        var foreign = new MatchVO { id = "f", type = MatchType.league, clubHome = other, clubGuest = new ClubVO { id = "third" } };
        var signal = new LoadFieldPlayerTrainingInstancesSignal();
        var count = 0;
        signal.AddListener(() => count++);
        foreach (var m in new[] { match, foreign })
            new FinishLiveMatchCommand { match = m, clubModel = new ClubModel { MyClub = mine }, loadFieldPlayerTrainingInstancesSignal = signal }.Run(null);
        Assert.Equal(reloads, count);
    }
}
