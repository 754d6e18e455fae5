using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>A contract offer to the player.</summary>
public class SendFieldPlayerOfferSignal : Signal<FieldPlayerVO, FieldPlayerContractTermsVO>;
