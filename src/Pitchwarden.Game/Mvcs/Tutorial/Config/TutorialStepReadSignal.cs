using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>The manager pressed the continue button of this step's bubble.</summary>
public class TutorialStepReadSignal : Signal<TutorialStepVO>;
