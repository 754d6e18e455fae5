using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>Start this sequence now.</summary>
public class StartTutorialSequenceSignal : Signal<TutorialSequenceVO>;
