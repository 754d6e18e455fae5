using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Header.Model;

/// <summary>
/// The world's catch-up after an absence, as the server pushes it ("worldCatchUp" after each booked step): while it
/// runs, the game shows the world as booked so far, the settled matches and leagues arriving as pushes, and the
/// header shows the progress. Once it ends, the game loads what it holds again (as when it comes back online), so
/// nothing loaded from the world as booked before stays.
/// </summary>
public class WorldCatchUpModel : IDisposable
{
    public const string CatchUpMessage = "worldCatchUp";

    [Inject] public ReconnectSignal reconnectSignal { get; set; } = null!;

    /// <summary>Sent whenever the progress or the running state changes.</summary>
    public readonly Signal changed = new();

    private bool subscribed;
    private bool reloadDue;
    private bool gameReady;

    public bool IsRunning { get; private set; }

    /// <summary>From 0 to 1 along the time to catch up.</summary>
    public double Progress { get; private set; }

    /// <summary>The whole percent shown.</summary>
    public int Percent => (int)Math.Floor(Math.Clamp(Progress, 0, 1) * 100);

    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(CatchUpMessage, OnMessage);
        subscribed = true;
    }

    public void Dispose()
    {
        if (subscribed) GS.RemoveMessageListener(CatchUpMessage, OnMessage);
        subscribed = false;
        GC.SuppressFinalize(this);
    }

    public void OnMessage(GSMessage message)
    {
        var data = message.Data;
        var finished = data?.GetBoolean("isFinished");
        if (data == null || finished == null)
        {
            Log.Warning("A catch-up message without its state was dropped");
            return;
        }
        Update(finished.Value, data.GetDouble("progress") ?? 0);
    }

    public void Update(bool finished, double progress)
    {
        var wasRunning = IsRunning;
        IsRunning = !finished;
        Progress = finished ? 1 : Math.Clamp(double.IsFinite(progress) ? progress : 0, 0, 1);
        // a catch-up the game saw running left it holding records of a past day
        if (finished && wasRunning) reloadDue = true;
        if (!finished && !wasRunning) Log.Info("The world catches up behind the game");
        changed.Dispatch();
        ReloadWhenReady();
    }

    /// <summary>
    /// The game scene is up (or gone): a reload the catch-up left waits for it, since only the game loads the
    /// manager's data again.
    /// </summary>
    public void SetGameReady(bool ready)
    {
        gameReady = ready;
        ReloadWhenReady();
    }

    private void ReloadWhenReady()
    {
        if (!reloadDue || !gameReady) return;
        reloadDue = false;
        Log.Info("The world has caught up: the game loads its data again");
        reconnectSignal.Dispatch();
    }
}
