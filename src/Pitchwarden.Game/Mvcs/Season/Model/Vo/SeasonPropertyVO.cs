namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>The season settings from the backend; their fields arrive with the season feature.</summary>
public class SeasonPropertyVO
{
}
