using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Let a youth player go.</summary>
public class DismissYouthPlayerSignal : Signal<YouthPlayerVO>;
