using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Config;

/// <summary>An analyst report was loaded.</summary>
public class MatchPreparationUpdatedSignal : Signal<MatchPreparationVO>;
