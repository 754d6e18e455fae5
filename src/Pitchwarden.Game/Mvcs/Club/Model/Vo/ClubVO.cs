using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Club.Model.Vo;

/// <summary>A club of the game, the own one or any other.</summary>
public class ClubVO : BaseVO
{
}
