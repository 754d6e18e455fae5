using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>The buyer's fee offer for the negotiation screen's player.</summary>
public class SendClubOfferSignal : Signal<ClubContractTermsVO>;
