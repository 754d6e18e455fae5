namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>A season slot in which the home screen may advertise a currency offer.</summary>
public class AddSlotVo : SeasonSlotVO
{
    public float probability;
    public long currency1Treshold;
    public long currency2Treshold;
    public bool npuOnly;
}
