using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>The given chapter is done.</summary>
public class FinishTutorialChapterSignal : Signal<TutorialChapterVO>;
