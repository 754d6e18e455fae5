using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>Signs the accepted contract; the number is the direct transfer's coin price, 0 when there is none.</summary>
public class SignContractSignal : Signal<FieldPlayerVO, int>;
