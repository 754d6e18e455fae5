/*
 * Brings the transfer model in line with one player, going by his list timestamp alone. Adding an
 * instance already listed changes nothing, while each removal stamps and signals again, listed or
 * not.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>A listed player joins the transfer list, any other leaves it.</summary>
public class UpdateFieldplayerTransferStateCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;

    public override void Execute()
    {
        if (fieldPlayer.onTransferListTimeStamp.HasValue) transferModel.AddTransfer(fieldPlayer);
        else transferModel.RemoveTransfer(fieldPlayer);
    }
}
