/*
 * Numbers the card kinds explicitly, so reordering members changes no value.
 */
namespace Pitchwarden.Game.Mvcs.Common.Model;

public enum CardTypes
{
    red = 0,
    yellow = 1,
    yellowRed = 2,
}
