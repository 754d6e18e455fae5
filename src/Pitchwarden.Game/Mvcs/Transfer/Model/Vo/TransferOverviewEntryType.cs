/*
 * Names the kinds of overview row; the kind decides where TransferOverviewEntryVO finds player,
 * date and club.
 */
namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

public enum TransferOverviewEntryType
{
    activeNegotiation = 0,
    abortedNegotaition = 1,
    scoutingPlayer = 2,
    youthPlayer = 3,
    formerPlayer = 4,
    loan = 5,
    boughtPlayer = 6,
    formerSoldPlayer = 7,
    playerFromPack = 8,
    playerFromSpecialOffer = 9,
}
