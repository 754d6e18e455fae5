using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>The youth players changed.</summary>
public class YouthPlayersUpdatedSignal : Signal<List<YouthPlayerVO>>;
