using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Offers an own player for loan.</summary>
public class MarkFieldPlayerToLoanSignal : Signal<FieldPlayerVO>;
