namespace Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;

/// <summary>When the backend pays a deal; the client only keeps it.</summary>
public enum SponsorshipTriggerAction
{
    onMatch = 0,
    daily = 1,
    onEnd = 2,
    instant = 3,
    onWin = 4,
    onLogin = 5,
    onLeagueStepIncrease = 6,
}
