using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;

/// <summary>The field-player store, the balancing loaded at start-up and the values the client derives itself.</summary>
public interface IFieldPlayerModel : IModel<FieldPlayerVO>
{
    FieldPlayerBalancingVO? balancing { get; set; }

    /// <summary>The market value from the balancing's formula, rounded as a currency value and at least 0.</summary>
    long CalculateMarketValue(FieldPlayerVO fieldPlayer);

    int CalculatePotentialStars(FieldPlayerVO fieldPlayer);

    int CalculatePotentialStars(float potential);

    /// <summary>Whole game years since birth; the stored age when the birth time is unknown.</summary>
    int CalculateAge(FieldPlayerVO fieldPlayer);

    int CalculateAge(double birthTime);

    int CalculateAge(long birthTime);

    float CalculatePreciseAge(double birthTime);
}
