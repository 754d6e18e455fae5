using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;

/// <summary>What another screen opens the negotiation screen with: the player, an existing negotiation or none, the page.</summary>
public class FieldPlayerDetailSetup
{
    public FieldPlayerVO? fieldPlayer;
    public NegotiationVO? negotiation;
    public FieldPlayerDetailState state;
}
