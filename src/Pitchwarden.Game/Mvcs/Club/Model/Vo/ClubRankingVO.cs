/*
 * Plain number holder behind ClubVO.rankingValues; values start at zero.
 */
namespace Pitchwarden.Game.Mvcs.Club.Model.Vo;

public class ClubRankingVO
{
    public long squadValue;
    public long sport;
    public long buildings;
}
