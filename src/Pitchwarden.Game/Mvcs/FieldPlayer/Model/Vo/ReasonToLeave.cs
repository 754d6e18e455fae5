/*
 * Names the reasons for which a player left a club, with a fallback.
 */
namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

public enum ReasonToLeave
{
    fieldplayer_sold = 0,
    fieldplayer_contract_expired = 1,
    fieldplayer_loaned = 2,
    fieldplayer_released = 3,
    fieldplayer_force_sold = 4,
    unknown = 5,
}
