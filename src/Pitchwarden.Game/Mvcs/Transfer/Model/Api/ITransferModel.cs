using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Api;

/// <summary>The players offered on the own realm's transfer market, in the order received or added.</summary>
public interface ITransferModel
{
    void SetTransfers(List<FieldPlayerVO> transfers);

    /// <summary>Nothing happens when this very instance is listed already.</summary>
    void AddTransfer(FieldPlayerVO fieldPlayer);

    /// <summary>Always stamps and signals, also when the player was not listed.</summary>
    void RemoveTransfer(FieldPlayerVO fieldPlayer);

    /// <summary>The model's own list, not a copy.</summary>
    List<FieldPlayerVO> transfers { get; }

    /// <summary>Game-clock ms of the last change in single precision; none before the first.</summary>
    float? UpdatedTimeStamp { get; }
}
