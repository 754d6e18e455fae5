using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;

public class NegotiationModel : BaseModel<NegotiationVO>, INegotiationModel
{
}
