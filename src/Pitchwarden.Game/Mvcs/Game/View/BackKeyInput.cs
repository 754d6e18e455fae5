using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>
/// The one place the back links learn about the device's back key (Escape): from the toolkit's back event, which a
/// text field with focus keeps for itself. Tests press it with <see cref="Release"/>.
/// </summary>
public static class BackKeyInput
{
    private static int _releasedFrame = -1;
    // Frame numbers start again with every engine run; a release belongs to the run (its clock) it happened in.
    private static IDeviceClock? _releasedIn;
    private static UiCamera? _listeningTo;

    /// <summary>The back key went up in this frame.</summary>
    public static bool ReleasedThisFrame
    {
        get
        {
            Listen();
            return _releasedFrame == Time.FrameCount && _releasedIn == Engine.Clock;
        }
    }

    public static void Release()
    {
        _releasedFrame = Time.FrameCount;
        _releasedIn = Engine.Clock;
    }

    private static void Listen()
    {
        var camera = UiCamera.Main;
        if (camera == _listeningTo) return;
        if (_listeningTo != null) _listeningTo.OnBack -= Release;
        _listeningTo = camera;
        if (camera != null) camera.OnBack += Release;
    }
}
