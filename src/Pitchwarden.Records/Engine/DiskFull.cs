namespace Pitchwarden.Platform.Engine;

/// <summary>Tells a write that failed because the disk is full from other failures, so the player can be told so.</summary>
public static class DiskFull
{
    public const string Message = "The disk is full";

    private const int UnixNoSpace = 28; // ENOSPC
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool Is(Exception? e)
    {
        for (; e != null; e = e.InnerException)
            if (e is IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull }) return true;
        return false;
    }
}
