/*
 * Tells horizontal scrolling from vertical, with a value for neither.
 */
namespace Pitchwarden.Game.Mvcs.Game.View;

public enum ScrollAxis
{
    horizontal = 0,
    vertical = 1,
    none = 2,
}
