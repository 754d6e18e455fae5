using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>The recorded trigger events, and whether an offer's windows are open.</summary>
public interface ISpecialOfferTriggerModel : IModel<SpecialOfferTriggerVO>
{
    /// <summary>Every configuration has a recorded event whose window holds now; true for none.</summary>
    bool AreTriggersValid(List<SpecialOfferTriggerConfiguration> configurations);
}
