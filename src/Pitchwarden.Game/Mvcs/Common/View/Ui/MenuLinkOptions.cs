namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The screen a toast opens when clicked.</summary>
public enum MenuLinkOptions
{
    None = 0,
    Inbox = 1,
    Squad = 2,
    LineUp = 3,
    SquadDynamic = 4,
    Shop = 5,
    Match = 6,
}
