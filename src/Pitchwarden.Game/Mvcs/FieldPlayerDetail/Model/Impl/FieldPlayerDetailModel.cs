/*
 * Keeps both values in plain properties that start null; setting them announces nothing, so
 * writers dispatch the signals themselves.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Impl;

public class FieldPlayerDetailModel : IFieldPlayerDetailModel
{
    public FieldPlayerVO? fieldplayer { get; set; }
    public NegotiationVO? negotiation { get; set; }
}
