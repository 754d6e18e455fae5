namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;

/// <summary>The page of the negotiation screen to show.</summary>
public enum FieldPlayerDetailState
{
    negotiation = 0,
}
