using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>Start this step of this tutorial now (the newspaper page raises it when it is closed).</summary>
public class StartTutorialStepSignal : Signal<TutorialStepVO, TutorialVO>;
