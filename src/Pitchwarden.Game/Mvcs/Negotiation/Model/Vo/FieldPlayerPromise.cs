namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

/// <summary>The playing time promised to a player in a contract offer.</summary>
public enum FieldPlayerPromise
{
    perspective = 0,
    substitute = 1,
    rotation = 2,
    firstTeamRegular = 3,
    firstTeamGuaranteed = 4,
}
