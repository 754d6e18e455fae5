/*
 * Gives a test a folder of its own under the system's temporary path, made on construction and
 * deleted with its contents on Dispose.
 */
namespace Pitchwarden.Server.Tests;

internal sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so Path already has its value here.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pw-server-" + Guid.NewGuid().ToString("N")[..10]);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Copies every file below <paramref name="source"/> to the same place below <paramref name="target"/>.</summary>
    public static void CopyTree(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var dest = System.IO.Path.Combine(target, System.IO.Path.GetRelativePath(source, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(dest)!);
            System.IO.File.Copy(file, dest, overwrite: true);
        }
    }

    public void Dispose()
    {
        // A folder still in use or already gone raises an IOException, which must not fail a
        // finished test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
