/*
 * Records one card by its type and in-game time.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public class MatchStateCardVO
{
    public float inagmeTime;
    public CardTypes cardType;
}
