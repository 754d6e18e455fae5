/*
 * Exercises ErrorHandler, which takes a backend error record and runs the reactions registered for
 * its ErrorCode or for its key and value pairs. A typical test builds a record with Record, chains
 * registrations onto Handler, calls Handle and then compares the list calls, whose order shows
 * which reactions ran and when. The constructor and Dispose set and restore state shared by the
 * whole process: the log event, the development build flag and the GS settings. The last tests
 * cover the static Handle, the text from GetErrorString and the numbers behind ErrorCodes.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Util;

public sealed class ErrorHandlerTests : IDisposable
{
    /// <summary>
    /// Filled by Capture for as long as the test is subscribed, so a test can check which levels
    /// were logged as well as which callbacks ran.
    /// </summary>
    private readonly List<(LogLevel level, string text)> logged = new();
    private readonly List<string> calls = new();

    // the configuration's own value, given back afterwards: a Release run must not leave later tests in a development build
    private readonly bool developmentBuild = BuildInfo.IsDevelopmentBuild;

    public ErrorHandlerTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Log.MessageReceived += Capture;
        // Handling also depends on this flag, so each test starts from the non-development case
        // and turns it on only where the test is about it.
        BuildInfo.IsDevelopmentBuild = false;
        GS.Reset();
    }

    public void Dispose()
    {
        // The event is static: without this, Capture would go on collecting messages from later
        // tests and keep this instance alive.
        Log.MessageReceived -= Capture;
        BuildInfo.IsDevelopmentBuild = developmentBuild;
        GS.Reset();
    }

    /// <summary>A transport that never connects; enough to hand the SDK its settings.</summary>
    private sealed class SilentTransport : IGSTransport
    {
        public bool Connected => false;
        /// <summary>
        /// Empty accessors satisfy the interface without a backing field. Subscribers are dropped,
        /// so no connection change can reach the SDK during a test.
        /// </summary>
        public event Action<bool>? ConnectionChanged { add { } remove { } }
        public event Action<string>? MessageReceived { add { } remove { } }
        public void Connect() { }
        public void Disconnect() { }
        public void Send(string requestJson, Action<string> onAnswer) { }
        public void Update() { }
    }

    private void Capture(LogLevel level, string text, string _) => logged.Add((level, text));

    private static GSData Record(params (string key, object? value)[] entries)
    {
        var data = new GSData();
        foreach (var (key, value) in entries) data.Set(key, value);
        return data;
    }

    /// <summary>
    /// Both fallbacks leave a mark, so the outcome can be read from calls: a handled record shows
    /// no "unhandled", and "always" comes last whenever Handle returns normally.
    /// </summary>
    private ErrorHandler Handler(GSData record) =>
        new ErrorHandler(record, "Cannot do it")
            .OnUnhandledError(() => calls.Add("unhandled"))
            .Always(() => calls.Add("always"));

    [Fact]
    public void CodeReactionWinsOverIgnoreList()
    {
        // The same code is registered for a reaction and for ignoring. The reaction still runs,
        // the record counts as handled and no error is logged, although Ignore was called later.
        Handler(Record(("ErrorCode", 9001L)))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => calls.Add("shop"))
            .Ignore(ErrorCodes.INSUFFICIENT_CREDIT1)
            .Handle();
        Assert.Equal(new[] { "shop", "always" }, calls);
        Assert.DoesNotContain(logged, l => l.level == LogLevel.Error);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void HandledRecordIsLoggedOnlyInDevelopmentOrPreview(bool development, bool preview, bool warned)
    {
        BuildInfo.IsDevelopmentBuild = development;
        // The preview flag reaches the handler through the SDK settings, so GS has to be
        // initialised before Handle runs. The constructor's GS.Reset has cleared earlier settings
        // by then.
        GS.Initialise(new SilentTransport(), new GSSettings { PreviewBuild = preview });
        Handler(Record(("ErrorCode", 1101L), ("error", "timeout"))).Ignore(ErrorCodes.TOO_MANY_INSTANCES).Handle();
        Assert.Equal(new[] { "always" }, calls);
        // An ignored record is still worth a warning when either flag is on. With both off it
        // leaves no warning, and in none of the three rows does it become an error.
        Assert.Equal(warned, logged.Any(l => l.level == LogLevel.Warning));
        Assert.DoesNotContain(logged, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void IgnoredPairHandlesTheRecord()
    {
        // One matching pair is enough. The second entry has no registration, yet it does not turn
        // the record into an unhandled one.
        Handler(Record(("error", "timeout"), ("other", "thing"))).Ignore("error", "timeout").Handle();
        Assert.Equal(new[] { "always" }, calls);
    }

    [Fact]
    public void UnhandledRunsBeforeTheErrorTextThenAlways()
    {
        // The list calls sees only callbacks and logged sees only messages, so a single list is
        // needed to prove how the two interleave.
        var order = new List<string>();
        void Order(LogLevel level, string _, string __)
        {
            if (level == LogLevel.Error) order.Add("logged");
        }
        Log.MessageReceived += Order;
        // Neither the code 4001 nor the pair "error" and "nope" meets a registration, so "afk" and
        // "timeout" stay out and the unhandled path is taken. Here that callback is passed to the
        // constructor instead of through OnUnhandledError.
        new ErrorHandler(Record(("ErrorCode", 4001L), ("error", "nope")), () => order.Add("unhandled"), "Cannot find")
            .OnError(ErrorCodes.OPPONENT_AFK, () => order.Add("afk"))
            .OnError("error", "timeout", () => order.Add("timeout"))
            .Always(() => order.Add("always"))
            .Handle();
        Log.MessageReceived -= Order;
        Assert.Equal(new[] { "unhandled", "logged", "always" }, order);
        // The prefix stands on a line of its own, before the entries of the record.
        Assert.Contains(logged, l => l.level == LogLevel.Error && l.text.StartsWith("Cannot find" + Environment.NewLine));
    }

    [Fact]
    public void SeveralPairReactionsRunInRecordOrder()
    {
        // The code is given as the text "5001" and still matches. Its reaction runs first although
        // it was registered last, and the pairs then follow the record, b before a, not the order
        // of registration.
        Handler(Record(("ErrorCode", "5001"), ("b", "2"), ("a", "1")))
            .OnError("a", "1", () => calls.Add("a"))
            .OnError("b", "2", () => calls.Add("b"))
            .OnError(ErrorCodes.SCOUTING_LOCKED_ERROR, () => calls.Add("code"))
            .Handle();
        Assert.Equal(new[] { "code", "b", "a", "always" }, calls);
    }

    [Fact]
    public void PairValuesMustHaveTheSameTypeAndValue()
    {
        // the record holds the number 1, the pair names the text "1" and the 32-bit 1
        Handler(Record(("count", 1L))).OnError("count", "1", () => calls.Add("text")).Ignore("count", 1).Handle();
        // Neither registration matches: a boxed long 1 equals neither the text "1" nor a boxed int
        // 1. Callers have to name a pair with the type the record holds.
        Assert.Equal(new[] { "unhandled", "always" }, calls);
    }

    [Fact]
    public void LaterRegistrationReplacesTheEarlierOne()
    {
        // Codes and pairs each keep one reaction per key, so "first" and "pair1" are lost. A
        // matching code does not stop the pair from running, so both replacements appear.
        Handler(Record(("ErrorCode", 9002L), ("error", "x")))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => calls.Add("first"))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => calls.Add("second"))
            .OnError("error", "x", () => calls.Add("pair1"))
            .OnError("error", "x", () => calls.Add("pair2"))
            .Handle();
        Assert.Equal(new[] { "second", "pair2", "always" }, calls);
    }

    [Theory]
    [InlineData("not a number")]
    [InlineData(true)]
    public void MalformedCodeFallsBackToThePairs(object code)
    {
        // A text that is no number and a boolean both count as no usable code. Handle does not
        // throw, and the ignored pair alone decides that the record is handled.
        Handler(Record(("ErrorCode", code), ("error", "timeout"))).Ignore("error", "timeout").Handle();
        Assert.Equal(new[] { "always" }, calls);
    }

    [Fact]
    public void UnnamedCodeMatchesNoHandler()
    {
        // A number without a name in the enum is not turned into UNKNOWN, so a reaction registered
        // for UNKNOWN does not catch it.
        Handler(Record(("ErrorCode", 4242L))).OnError(ErrorCodes.UNKNOWN, () => calls.Add("unknown")).Handle();
        Assert.Equal(new[] { "unhandled", "always" }, calls);
    }

    [Fact]
    public void ReactionExceptionReachesTheCaller()
    {
        // Handle does not catch what a reaction throws, and the exception leaves before either
        // fallback runs. A caller cannot rely on the Always callback for clean-up in this case.
        var handler = Handler(Record(("ErrorCode", 7001L))).OnError(ErrorCodes.INVALID_LINEUP, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(handler.Handle);
        Assert.Empty(calls);
    }

    [Fact]
    public void StaticHandleRunsEveryMatchingHandler()
    {
        // Only the value under the key passed to Handle is looked up. ACCOUNT_SWITCH also has a
        // handler, but it sits under "other", so that handler must stay silent.
        var record = Record(("errorOnSwitch", "NOT_FOUND"), ("other", "ACCOUNT_SWITCH"));
        var seen = new List<string>();
        var handlers = new Dictionary<object, Action<string, object?>>
        {
            ["ACCOUNT_SWITCH"] = (k, v) => seen.Add("switch"),
            ["NOT_FOUND"] = (k, v) => seen.Add(k + "=" + v),
        };
        Assert.True(ErrorHandler.Handle(record, "errorOnSwitch", handlers));
        Assert.Equal(new[] { "errorOnSwitch=NOT_FOUND" }, seen);
        // A key the record lacks gives false, which tells the caller that no handler ran.
        Assert.False(ErrorHandler.Handle(record, "missing", handlers));
    }

    [Theory]
    [InlineData("Cannot start training", "Cannot start training\nErrorCode => 5001\n")]
    [InlineData("", "ErrorCode => 5001\n")]
    [InlineData(null, "ErrorCode => 5001\n")]
    public void ErrorStringHasOneLinePerEntry(string? prefix, string expected)
    {
        // The expected text is written with \n and converted, since the method uses the platform's
        // line ending. A null prefix and an empty one both leave out the first line instead of
        // writing a blank one.
        Assert.Equal(expected.Replace("\n", Environment.NewLine), ErrorHandler.GetErrorString(Record(("ErrorCode", 5001L)), prefix));
    }

    [Fact]
    public void ErrorStringWritesMissingValuesEmpty()
    {
        // A null value keeps its line, with nothing after the arrow, so the reader still sees that
        // the key was present.
        var text = ErrorHandler.GetErrorString(Record(("a", null), ("b", 1.5), ("c", "x")), null);
        Assert.Equal("a => \nb => 1.5\nc => x\n".Replace("\n", Environment.NewLine), text);
    }

    [Fact]
    public void EveryCodeHasItsNumber()
    {
        // GetValues returns one element per declared name, so adding or removing a code fails here
        // until the count is changed. The three numbers below catch members whose value has
        // shifted.
        Assert.Equal(25, Enum.GetValues<ErrorCodes>().Length);
        Assert.Equal(5102, (int)ErrorCodes.LOANOFFER_FOR_PLAYER_ALREADY_ACCEPTED_OR_EXPIRED);
        Assert.Equal(3200, (int)ErrorCodes.BOOSTER_PACK_NOT_IN_INVENTORY);
        Assert.Equal(8003, (int)ErrorCodes.DIRECT_TRANSFER_MAX_PER_CLUB_REACHED);
    }
}
