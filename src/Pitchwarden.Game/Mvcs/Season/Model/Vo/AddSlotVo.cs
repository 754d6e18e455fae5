namespace Pitchwarden.Game.Mvcs.Season.Model.Vo;

/// <summary>A season slot in which the home screen may advertise a currency offer.</summary>
public class AddSlotVo : SeasonSlotVO
{
    public float probability = 1;
    public long currency1Treshold = 5000000;
    public long currency2Treshold = 100;
    public bool npuOnly;
}
