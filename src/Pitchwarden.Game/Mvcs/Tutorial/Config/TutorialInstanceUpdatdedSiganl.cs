using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Config;

/// <summary>The progress changed, locally or by a backend answer; the tutorial screens redraw from it.</summary>
public class TutorialInstanceUpdatdedSiganl : Signal<TutorialInstanceVO>;
