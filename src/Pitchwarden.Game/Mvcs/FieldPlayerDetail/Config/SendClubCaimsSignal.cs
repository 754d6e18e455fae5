using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>The owner answers an offer with the fee he claims.</summary>
public class SendClubCaimsSignal : Signal<ClubContractTermsVO>;
