namespace Pitchwarden.Game.Mvcs.Login.Model;

/// <summary>
/// One row of the start-up chain: its place (1–58), the command that runs it (none while the feature that owns the
/// step is still to come), the feature that owns it, and what it reports when it starts loading.
/// </summary>
/// <param name="Position">1-based place in the chain.</param>
/// <param name="CommandName">The step command's name, also for steps not built yet.</param>
/// <param name="Command">The command type; null for a step that ends at once until its feature lands.</param>
/// <param name="Owner">The feature whose data the step loads.</param>
/// <param name="TextKey">Localization key of the loading text, or null when the step sends none.</param>
/// <param name="TextIndex">The index sent with the text; neither ordered nor unique.</param>
/// <param name="DesignEvent">The "login:step:…" event sent when the step starts, or null.</param>
/// <param name="Skips">When the step ends at once without loading (the chain goes on), or null.</param>
/// <param name="OnError">What a failed request of the step does to the chain.</param>
public sealed record StartupStep(int Position, string CommandName, Type? Command, string Owner, string? TextKey, int TextIndex,
    string? DesignEvent, string? Skips, StartupStepOnError OnError)
{
    public bool IsBuilt => Command != null;
}
