namespace Pitchwarden.Platform.Mvcs;

/// <summary>How a context starts. Automatic maps its bindings and launches it inside its constructor.</summary>
[Flags]
public enum ContextStartupFlags
{
    Automatic = 0,
    /// <summary>The constructor only adds the core components; <see cref="Context.Start"/> maps the bindings later.</summary>
    ManualMapping = 1,
    /// <summary>Mapping does not launch; <see cref="Context.Launch"/> is called by the owner (autoStartup is false).</summary>
    ManualLaunch = 2,
}
