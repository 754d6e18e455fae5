using System.Collections;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Keeps the splash image until 4 seconds after the start scene recorded its start.</summary>
public sealed class UISplashScreen : Behaviour
{
    public const float MinimumSeconds = 4f;

    /// <summary>Real time since start-up at which the start scene began; set by the start scene.</summary>
    public static float timeSinceStartup;

    public static float WaitSeconds(float now, float recordedStart) => MinimumSeconds - (now - recordedStart);

    protected override void Start() => StartRoutine(Wait());

    private IEnumerator Wait()
    {
        var wait = WaitSeconds(Time.RealTimeSinceStartup, timeSinceStartup);
        if (wait > 0) yield return new WaitForSecondsRealtime(wait);
        else yield return null;
        GameObject.Destroy(GameObject);
    }
}
