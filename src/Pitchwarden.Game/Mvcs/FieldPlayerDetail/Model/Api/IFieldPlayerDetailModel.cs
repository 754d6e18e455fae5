using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;

/// <summary>The negotiation screen's player and the negotiation every command of the screen works on.</summary>
public interface IFieldPlayerDetailModel
{
    FieldPlayerVO? fieldplayer { get; set; }
    NegotiationVO? negotiation { get; set; }
}
