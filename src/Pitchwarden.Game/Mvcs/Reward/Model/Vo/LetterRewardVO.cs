using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Reward.Model.Vo;

/// <summary>
/// The club money and coins a letter carries. A reward not read yet counts as consumed, so a letter offers
/// nothing to collect before the backend has said what it holds.
/// </summary>
public class LetterRewardVO : BaseVO
{
    public int currency1;
    public int currency2;
    public long timeStamp;
    public bool isConsumed = true;
}
