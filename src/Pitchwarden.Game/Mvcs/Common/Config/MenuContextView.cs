using System.Collections;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>
/// Base of every feature-screen bootstrap. A bootstrap builds its screen context on wake (after this wake step) or
/// on start. A screen parked by the screen cache is disabled, which marks its context for a relaunch; the next
/// tween-in launches it again one frame later. It also re-anchors the screen's widgets when the orientation
/// changes or the application resumes.
/// </summary>
public class MenuContextView : ContextView
{
    public const string UpdateAnchorsMessage = "UpdateAnchors";

    public ScreenOrientation orientation;
    public bool shouldBroadCastAnchorUpdate;
    public bool launchContextOnEnable;

    /// <summary>The orientation the screen has now; on the desktop it follows the window's shape.</summary>
    public static ScreenOrientation CurrentOrientation =>
        Engine.Renderer.ScreenHeight > Engine.Renderer.ScreenWidth ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    protected override void Awake() => orientation = CurrentOrientation;

    /// <summary>Received when the navigation's tween-in of this screen starts.</summary>
    public void OnTweenInStarted()
    {
        if (IsActiveAndEnabled) StartRoutine(LaunchContext());
        else launchContextOnEnable = true;
    }

    /// <summary>Called by the host when the application pauses or resumes.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused) shouldBroadCastAnchorUpdate = true;
    }

    protected override void OnEnable()
    {
        if (!launchContextOnEnable) return;
        launchContextOnEnable = false;
        StartRoutine(LaunchContext());
    }

    protected override void OnDisable()
    {
        if (Context != null) Context.autoStartup = false;
    }

    protected override void Update()
    {
        var now = CurrentOrientation;
        if (now != orientation)
        {
            if (BuildInfo.IsDevelopmentBuild) Log.Warning($"Orientation has changed from {orientation} to {now}");
            orientation = now;
            shouldBroadCastAnchorUpdate = true;
        }
        if (shouldBroadCastAnchorUpdate)
        {
            shouldBroadCastAnchorUpdate = false;
            StartRoutine(BroadcastAnchorUpdate());
        }
    }

    private IEnumerator LaunchContext()
    {
        yield return null;
        if (Context is { autoStartup: false } context) context.Launch();
    }

    private IEnumerator BroadcastAnchorUpdate()
    {
        for (var frames = 0; frames < 4; frames++) yield return null;
        yield return WaitForEndOfFrame.Instance;
        SceneMessage.Broadcast(GameObject, UpdateAnchorsMessage);
    }
}
