namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>The transfer settings from the backend; their fields arrive with the transfer feature.</summary>
public class TransferPropertyVO
{
}
