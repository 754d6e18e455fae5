using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>A sequence has just ended, or was skipped (the flag).</summary>
public class TutorialFinishedSignal : Signal<TutorialInstanceVO, bool>;
