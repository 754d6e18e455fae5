using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Marks a player sellable or not.</summary>
public class SetFieldPlayerSellableStateSignal : Signal<FieldPlayerVO, bool>;
