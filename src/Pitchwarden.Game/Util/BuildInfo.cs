using System.Reflection;

namespace Pitchwarden.Game.Util;

/// <summary>What kind of build this is and its version text.</summary>
public static class BuildInfo
{
#if DEBUG
    public static bool IsDevelopmentBuild { get; set; } = true;
#else
    public static bool IsDevelopmentBuild { get; set; }
#endif

    public static string Version { get; set; } =
        (Assembly.GetEntryAssembly() ?? typeof(BuildInfo).Assembly)
            .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion?.Split('+')[0] ?? "0.0.0";
}
