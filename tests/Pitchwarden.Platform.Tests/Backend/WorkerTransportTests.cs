/*
 * Checks InProcessTransport when the endpoint's handler runs on a worker thread. Send hands a
 * request to the worker, InFlight falls to zero once the requests are handled, and callbacks run
 * later inside Update on the calling thread. With a real clock, Update may wait a limited time for
 * an answer and stops delivering when the frame's budget is used up. With a fake clock it waits
 * for the worker instead, so results do not depend on thread timing. Some tests set the static
 * Engine.LastStages to imitate a running frame and must clear it afterwards.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Tests.Backend;

public class WorkerTransportTests
{
    /// <summary>
    /// The requestId is what ties an answer to its callback, and the tests look for it in the
    /// answer text.
    /// </summary>
    private static string Request(string id) => new GSData().Set("@class", ".LogEventRequest").Set("requestId", id).JSON;

    [Fact]
    public void ASlowRequestDoesNotHoldUpTheFrameAndItsAnswerComesThroughUpdate()
    {
        Engine.Engine.Reset(new SystemDeviceClock());
        // Holds the handler until the test lets go. It is declared before the transport, so it is
        // disposed after it and the worker does not meet a disposed event.
        using var release = new ManualResetEventSlim();
        var handlerThread = -1;
        var endpoint = new FakeEndpoint(r =>
        {
            handlerThread = Environment.CurrentManagedThreadId;
            // The ten-second cap keeps a failing test from blocking the worker for good.
            release.Wait(TimeSpan.FromSeconds(10));
            return new GSData().Set("@class", ".LogEventResponse");
        });
        using var transport = new InProcessTransport(endpoint, latencyMs: 0, onWorker: true);
        // On a real clock Update does not hold the frame until due answers are ready, which the
        // next steps rely on.
        Assert.False(transport.WaitForDueAnswers);
        transport.Connect();
        string? answer = null;
        transport.Send(Request("r1"), a => answer = a);

        // The server is still busy: frames go on and nothing is delivered off the main loop.
        transport.Update();
        Assert.Null(answer);
        Assert.Equal(1, transport.InFlight);

        release.Set();
        SpinWait.SpinUntil(() => transport.InFlight == 0, TimeSpan.FromSeconds(10));
        // The worker has finished, yet the callback has not run: finishing a request just queues
        // its answer for the next Update.
        Assert.Null(answer);
        transport.Update();
        Assert.Contains("\"r1\"", answer);
        Assert.NotEqual(Environment.CurrentManagedThreadId, handlerThread);
    }

    [Fact]
    public void AQuickAnswerArrivesInTheFrameThatAskedSoAChainOfRequestsTakesOneFrame()
    {
        Engine.Engine.Reset(new SystemDeviceClock());
        var endpoint = new FakeEndpoint(_ => new GSData().Set("@class", ".LogEventResponse"));
        // generous, so a busy machine cannot make the worker miss it
        using var transport = new InProcessTransport(endpoint, latencyMs: 0, onWorker: true) { AnswerWaitMs = 5000, DeliveryBudgetMs = 5000 };
        transport.Connect();
        var seen = new List<string>();
        // r2 is sent from inside r1's callback, while Update is still delivering. The same Update
        // must pick it up, wait for it and deliver it, or the chain would take two frames.
        transport.Send(Request("r1"), _ =>
        {
            seen.Add("r1");
            transport.Send(Request("r2"), _ => seen.Add("r2"));
        });
        transport.Update();
        Assert.Equal(["r1", "r2"], seen);
    }

    [Fact]
    public void AnswersThatCameTogetherAreHandedOutOverFramesInTheirOrder()
    {
        Engine.Engine.Reset(new SystemDeviceClock());
        var endpoint = new FakeEndpoint(_ => new GSData().Set("@class", ".LogEventResponse"));
        // no budget: one delivery a frame
        using var transport = new InProcessTransport(endpoint, latencyMs: 0, onWorker: true) { DeliveryBudgetMs = 0 };
        transport.Connect();
        // Brings the connection up before anything is sent, so the Update calls below are spent on
        // answers alone.
        transport.Update();
        Assert.True(transport.Connected);
        var seen = new List<string>();
        foreach (var id in new[] { "r1", "r2", "r3" }) transport.Send(Request(id), _ => seen.Add(id));
        // All three answers must be waiting before the first delivery. Otherwise getting just r1
        // could mean that the others were late, not that the budget held them back.
        Assert.True(SpinWait.SpinUntil(() => transport.InFlight == 0, TimeSpan.FromSeconds(10)));
        transport.Update();
        Assert.Equal(["r1"], seen);
        transport.Update();
        transport.Update();
        Assert.Equal(["r1", "r2", "r3"], seen);
    }

    // as the engine stamps a frame that began the given milliseconds ago and is still running
    private static void InAFrameBegun(double msAgo)
    {
        // Milliseconds become Stopwatch ticks by multiplying with Frequency and dividing by 1000.
        // Ended is put 1 ms before Start, and an end older than the start is what marks the frame
        // as unfinished. For msAgo 10,000 the frame began 10 s ago and the one before it ended
        // 10.001 s ago.
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        Engine.Engine.LastStages = new FrameStages { Ended = now - (long)((msAgo + 1) * System.Diagnostics.Stopwatch.Frequency / 1000), Start = now - (long)(msAgo * System.Diagnostics.Stopwatch.Frequency / 1000) };
    }

    [Fact]
    public void AFrameThatHasSpentItsBudgetWaitsForNoAnswer()
    {
        Engine.Engine.Reset(new SystemDeviceClock());
        using var release = new ManualResetEventSlim();
        var endpoint = new FakeEndpoint(_ =>
        {
            release.Wait(TimeSpan.FromSeconds(10));
            return new GSData().Set("@class", ".LogEventResponse");
        });
        // the answer would be waited for up to 5 s, but the frame has spent its share already
        using var transport = new InProcessTransport(endpoint, latencyMs: 0, onWorker: true) { AnswerWaitMs = 5000, DeliveryBudgetMs = 5000 };
        transport.Connect();
        transport.Update();
        string? answer = null;
        transport.Send(Request("r1"), a => answer = a);
        // Frees the handler after 200 ms, well inside the 5 s wait of the second Update but after
        // the first one should have returned.
        using var timer = new Timer(_ => release.Set(), null, 200, Timeout.Infinite);
        try
        {
            // Ten seconds into the frame is past the 5 s budget, so Update must return at once
            // with the answer still missing.
            InAFrameBegun(msAgo: 10_000);
            transport.Update();
            Assert.Null(answer);
            // outside a frame the wait runs as before
            Engine.Engine.LastStages = default;
            transport.Update();
            Assert.Contains("\"r1\"", answer);
        }
        finally { Engine.Engine.LastStages = default; }
    }

    [Fact]
    public void AnAnswerThatWouldNotFitInWhatIsLeftOfTheFrameWaitsForTheNext()
    {
        Engine.Engine.Reset(new SystemDeviceClock());
        var endpoint = new FakeEndpoint(_ => new GSData().Set("@class", ".LogEventResponse"));
        using var transport = new InProcessTransport(endpoint, latencyMs: 0, onWorker: true) { DeliveryBudgetMs = 600 };
        transport.Connect();
        transport.Update();
        var seen = new List<string>();
        // the first answer's handling takes 400 ms; another as dear would not fit in the 200 ms left
        transport.Send(Request("r1"), _ => { seen.Add("r1"); Thread.Sleep(400); });
        transport.Send(Request("r2"), _ => seen.Add("r2"));
        // Both answers have to be ready, so that r2 stays behind for its expected cost and not
        // because the worker is late.
        Assert.True(SpinWait.SpinUntil(() => transport.InFlight == 0, TimeSpan.FromSeconds(10)));
        try
        {
            InAFrameBegun(msAgo: 0);
            transport.Update();
            Assert.Equal(["r1"], seen);
            // The new frame starts with the whole 600 ms, so r2 fits even if it is again expected
            // to take 400 ms.
            InAFrameBegun(msAgo: 0);
            transport.Update();
            Assert.Equal(["r1", "r2"], seen);
        }
        finally { Engine.Engine.LastStages = default; }
    }

    [Fact]
    public void OnAFakeClockDeliveryWaitsForTheWorkerSoRunsStayDeterministic()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        // Declared before it is assigned because the handler refers to the endpoint it belongs to.
        FakeEndpoint? endpoint = null;
        endpoint = new FakeEndpoint(r =>
        {
            // Takes longer in real time than the 20 ms latency on the fake clock, so an Update
            // that did not wait for the worker would find nothing to deliver.
            Thread.Sleep(30);
            // A push made while the request is handled arrives just before its answer.
            endpoint!.Push?.Invoke(new GSData().Set("@class", ".ScriptMessage").Set("for", r.GetString("requestId")).JSON);
            return new GSData().Set("@class", ".LogEventResponse");
        });
        using var transport = new InProcessTransport(endpoint, latencyMs: 20, onWorker: true);
        var seen = new List<string>();
        transport.MessageReceived += m => seen.Add("push " + GSData.FromJson(m).GetString("for"));
        transport.Connect();
        for (var i = 1; i <= 3; i++)
        {
            // A copy for each turn of the loop. The callbacks run after the loop has ended, when i
            // itself would be 4 for all of them.
            var id = "r" + i;
            transport.Send(Request(id), _ => seen.Add("answer " + id));
        }
        ((FakeDeviceClock)Engine.Engine.Clock).Advance(TimeSpan.FromMilliseconds(10));
        transport.Update();
        // Only 10 of the 20 ms latency have passed on the fake clock, so nothing is due, however
        // far the worker has come.
        Assert.Empty(seen);
        ((FakeDeviceClock)Engine.Engine.Clock).Advance(TimeSpan.FromMilliseconds(10));
        transport.Update();
        // All three requests fall due together at 20 ms. Update waits for the worker and keeps
        // each push directly before the answer of the request that caused it.
        Assert.Equal(["push r1", "answer r1", "push r2", "answer r2", "push r3", "answer r3"], seen);
    }
}
