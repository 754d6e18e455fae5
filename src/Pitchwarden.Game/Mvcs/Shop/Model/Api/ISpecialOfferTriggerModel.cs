using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Shop.Model.Api;

/// <summary>The events that may start special offers.</summary>
public interface ISpecialOfferTriggerModel : IModel<SpecialOfferTriggerVO>;
