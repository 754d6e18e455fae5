using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>The negotiation screen shows this player.</summary>
public class FieldPlayerChangedSignal : Signal<FieldPlayerVO>;
