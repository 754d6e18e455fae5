/*
 * Holds the transfer list in order, together with the time of its last change. Each method that
 * alters the list ends in Changed, which stamps the time and sends the list to the listeners.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Impl;

/// <summary>The transfer list keeps its own ordered list; the identity map of the base stays empty.</summary>
public class TransferModel : BaseModel<FieldPlayerVO>, ITransferModel
{
    [Inject] public TransfersUpdatedSignal transfersUpdatedSignal { get; set; } = null!;

    private float? updateTs;
    private List<FieldPlayerVO> fieldPlayers = new();

    public List<FieldPlayerVO> transfers => fieldPlayers;

    public float? UpdatedTimeStamp => updateTs;

    public void SetTransfers(List<FieldPlayerVO> transfers)
    {
        // The given list becomes the model's own without a copy, so later additions and removals
        // also alter the caller's list.
        fieldPlayers = transfers ?? new List<FieldPlayerVO>();
        Changed();
    }

    public void AddTransfer(FieldPlayerVO fieldPlayer)
    {
        // Compared by instance, not by id; a hit leaves without stamp or signal.
        foreach (var listed in fieldPlayers)
            if (ReferenceEquals(listed, fieldPlayer)) return;
        fieldPlayers.Add(fieldPlayer);
        Changed();
    }

    public void RemoveTransfer(FieldPlayerVO fieldPlayer)
    {
        var i = fieldPlayers.FindIndex(p => ReferenceEquals(p, fieldPlayer));
        if (i >= 0) fieldPlayers.RemoveAt(i);
        Changed();
    }

    private void Changed()
    {
        // Stamped before the signal, so a listener reading UpdatedTimeStamp sees this change.
        updateTs = GameTimer.Now;
        transfersUpdatedSignal.Dispatch(fieldPlayers);
    }
}
