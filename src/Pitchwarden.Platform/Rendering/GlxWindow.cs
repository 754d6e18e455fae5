using System.Runtime.InteropServices;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// What the X window's GL offers beyond the engine's own calls: copying a part of the back buffer to the window
/// without a swap (a software renderer's swap sends the whole window to the X server every frame), and a look at
/// whether input waits for the program, without taking it.
/// </summary>
internal sealed unsafe class GlxWindow
{
    private readonly IntPtr _display;
    private readonly IntPtr _drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> _copySubBuffer;

    private GlxWindow(IntPtr display, IntPtr drawable, delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy)
    {
        _display = display;
        _drawable = drawable;
        _copySubBuffer = copy;
    }

    /// <summary>The current GL window on X, or null (another windowing system, no GLX).</summary>
    public static GlxWindow? OfCurrent()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy = null;
            if ((" " + extensions + " ").Contains(" GLX_MESA_copy_sub_buffer ", StringComparison.Ordinal))
                copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)glXGetProcAddressARB("glXCopySubBufferMESA");
            return new GlxWindow(display, drawable, copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"No GLX window: {e.Message}");
            return null;
        }
    }

    /// <summary>Can a part of the back buffer go to the window without a swap?</summary>
    public bool CanCopyPart => _copySubBuffer != null;

    /// <summary>Copies a part of the back buffer (window pixels from the top-left) to the window.</summary>
    public void CopyPart(int x, int y, int width, int height, int windowHeight)
    {
        if (_copySubBuffer == null || width <= 0 || height <= 0) return;
        // GL counts rows from the bottom
        _copySubBuffer(_display, _drawable, x, windowHeight - y - height, width, height);
    }

    /// <summary>Has the X server sent events (input, a close, a resize) the program has not read? Reads without waiting.</summary>
    public bool EventsWaiting() => XEventsQueued(_display, QueuedAfterReading) > 0;

    private const int QueuedAfterReading = 1;

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDrawable();

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetProcAddressARB([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XEventsQueued(IntPtr display, int mode);
}
