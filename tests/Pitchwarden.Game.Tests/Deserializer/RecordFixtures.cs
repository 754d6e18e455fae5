using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Deserializer;

/// <summary>Hand-written backend records under Fixtures/, copied next to the test assembly.</summary>
internal static class RecordFixtures
{
    public static GSData Load(string relativePath) =>
        GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", relativePath)));
}
