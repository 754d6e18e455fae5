namespace Pitchwarden.Game.Mvcs.Fan.Model.Vo;

/// <summary>The fans' mood, from worst to best.</summary>
public enum FanMoraleLevel
{
    VERY_BAD = 0,
    BAD = 1,
    OK = 2,
    GOOD = 3,
    VERY_GOOD = 4,
}
