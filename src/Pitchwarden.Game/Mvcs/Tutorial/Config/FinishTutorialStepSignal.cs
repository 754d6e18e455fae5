using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>The current step is done (false), or the sequence is skipped (true).</summary>
public class FinishTutorialStepSignal : Signal<bool>;
