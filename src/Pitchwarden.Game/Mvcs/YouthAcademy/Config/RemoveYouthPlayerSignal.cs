using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>A youth player's stay has ended.</summary>
public class RemoveYouthPlayerSignal : Signal<YouthPlayerVO>;
