using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;

/// <summary>The decay of preparation effects. Every client evaluates it for match snapshots, so it stays in 32-bit floats.</summary>
public static class ClubPreparationUtil
{
    public static float CalculateCurrentValue(ClubPreparationInstanceVO? instance, ClubPreparationOptionVO option) =>
        CalculateCurrentValue(instance, option, GameTimer.Now);

    public static float CalculateCurrentValue(ClubPreparationInstanceVO? instance, ClubPreparationOptionVO option, long now)
    {
        if (instance == null) return 0;
        long elapsed = now - option.updateTimestamp;
        float quotient = (float)elapsed / (float)instance.fallOffInterval;
        float decayed = option.value - instance.fallOffValue * quotient;
        // a NaN decayed value is not greater, so it gives the floor
        return decayed > option.min ? decayed : option.min;
    }
}
