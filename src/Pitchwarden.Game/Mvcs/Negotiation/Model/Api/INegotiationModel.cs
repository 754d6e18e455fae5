using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Api;

/// <summary>The negotiations the own club takes part in, one shared instance per id.</summary>
public interface INegotiationModel : IModel<NegotiationVO>
{
}
