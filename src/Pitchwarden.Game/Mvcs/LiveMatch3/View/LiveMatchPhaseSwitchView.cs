using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// Shows the running-match panel while the match is live and the scoreboard before and after it (until the
/// screen's own phase switch comes with its timeline).
/// </summary>
public class LiveMatchPhaseSwitchView : Platform.Mvcs.View
{
    public const float CheckSeconds = 0.5f;

    public GameObject? running;
    public List<GameObject> notRunning = new();
    public readonly Platform.Mvcs.Signal tickSignal = new();
    private float _since = CheckSeconds;

    public bool ShowsRunning => running is { ActiveSelf: true };

    protected override void Update()
    {
        _since += Time.UnscaledDeltaTime;
        if (_since < CheckSeconds) return;
        _since = 0;
        tickSignal.Dispatch();
    }

    public void ShowRunning(bool live)
    {
        if (running != null && running.ActiveSelf != live) running.SetActive(live);
        foreach (var other in notRunning)
            if (other.ActiveSelf == live) other.SetActive(!live);
    }
}
