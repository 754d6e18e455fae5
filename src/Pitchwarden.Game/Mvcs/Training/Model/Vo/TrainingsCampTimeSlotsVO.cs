using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Training.Model.Vo;

/// <summary>When a camp may be booked: the listed match days and how many hours before the match.</summary>
public class TrainingsCampTimeSlotsVO : BaseVO
{
    public List<int>? matchDays;
    public float openHoursInAdvance;
}
