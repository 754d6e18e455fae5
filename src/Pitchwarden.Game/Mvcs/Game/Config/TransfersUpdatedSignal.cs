using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>The transfer list changed.</summary>
public class TransfersUpdatedSignal : Signal<List<FieldPlayerVO>>;
