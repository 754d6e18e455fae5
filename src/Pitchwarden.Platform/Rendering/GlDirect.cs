using System.Runtime.InteropServices;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// The GL 1.1 calls the engine does not offer, taken straight from the system's GL library, which serves the
/// engine's current context. <see cref="Available"/> is false where that library cannot be loaded; callers then keep
/// to the engine's own calls.
/// </summary>
internal static unsafe class GlDirect
{
    private const uint Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly delegate* unmanaged<uint, uint, void> s_bindTexture;
    private static readonly delegate* unmanaged<uint, int, int, void> s_texParameteri;
    private static readonly delegate* unmanaged<void> s_flush;
    private static readonly delegate* unmanaged<uint, void> s_frontFace;
    private const uint Clockwise = 0x0900, CounterClockwise = 0x0901;

    static GlDirect()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? "libGL.so.1" : null;
        if (name == null || !NativeLibrary.TryLoad(name, out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "glBindTexture", out var bind) ||
            !NativeLibrary.TryGetExport(lib, "glTexParameteri", out var parameter)) return;
        s_bindTexture = (delegate* unmanaged<uint, uint, void>)bind;
        s_texParameteri = (delegate* unmanaged<uint, int, int, void>)parameter;
        if (NativeLibrary.TryGetExport(lib, "glFlush", out var flush)) s_flush = (delegate* unmanaged<void>)flush;
        if (NativeLibrary.TryGetExport(lib, "glFrontFace", out var front)) s_frontFace = (delegate* unmanaged<uint, void>)front;
    }

    public static bool Available => s_texParameteri != null;

    /// <summary>Sends what was drawn so far to be drawn now, without waiting for it; nothing where GL is not loaded.</summary>
    public static void Flush()
    {
        if (s_flush != null) s_flush();
    }

    public static bool CanSetFrontFace => s_frontFace != null;

    /// <summary>Which winding on the picture is a triangle's front: clockwise, or the engine's counter-clockwise.</summary>
    public static void FrontFaceClockwise(bool clockwise) => s_frontFace(clockwise ? Clockwise : CounterClockwise);

    /// <summary>A one-channel texture reads as white with that channel as its alpha.</summary>
    public static void RedAsAlpha(uint texture)
    {
        s_bindTexture(Texture2D, texture);
        s_texParameteri(Texture2D, SwizzleR, One);
        s_texParameteri(Texture2D, SwizzleG, One);
        s_texParameteri(Texture2D, SwizzleB, One);
        s_texParameteri(Texture2D, SwizzleA, Red);
        s_bindTexture(Texture2D, 0);
    }
}
