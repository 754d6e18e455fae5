namespace Pitchwarden.Platform.Mvcs;

/// <summary>Dispatched by a context's launch; each context has its own, so commands bound to it start that context.</summary>
public class ContextStartedSignal : Signal;
