namespace Pitchwarden.Game.Util;

/// <summary>How the player is driving the interface; some texts have a variant per scheme.</summary>
public enum ControlScheme
{
    Mouse,
    Touch,
    Controller,
}
