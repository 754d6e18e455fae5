using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Hands the slot's player to a card.</summary>
public class FieldPlayerReciever : ValueReciever<FieldPlayerVO>
{
    public Action<FieldPlayerVO?>? setFieldPlayer { get => Callback; set => Callback = value; }
}
