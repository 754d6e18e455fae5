using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Hands the balancing from a slot to its cards and instance renderer.</summary>
public class BalancingReciever : ValueReciever<FieldPlayerBalancingVO>
{
    public Action<FieldPlayerBalancingVO?>? setBalancing { get => Callback; set => Callback = value; }
}
