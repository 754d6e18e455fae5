using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A field player changed.</summary>
public class FieldPlayerUpdatedSignal : Signal<FieldPlayerVO>;
