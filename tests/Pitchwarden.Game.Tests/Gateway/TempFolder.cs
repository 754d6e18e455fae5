/*
 * Creates a fresh temporary directory and deletes it on Dispose, ignoring an IOException so a file
 * still in use fails no test.
 */
namespace Pitchwarden.Game.Tests.Gateway;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pitchwarden-gateway-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
