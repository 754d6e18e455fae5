using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

/// <summary>A club preparation that runs for a match; its fields arrive with the club-preparation feature.</summary>
public class ClubPreparationInstanceVO : BaseVO
{
}
