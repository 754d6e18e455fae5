/*
 * Routes building instances to the sign fields by building type. Assigning Data stores the list
 * and at once walks it in order, handing an instance to the sign its type selects, so the sign
 * fields must be set before the assignment. A sign with no instance in the list is left alone, and
 * of two instances of one type the later one stays.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The five status signs of the city, each shown with its building's instance.</summary>
public class BuildingStatusView : Platform.Mvcs.View
{
    public BuildingStatusRenderer? headquarters;
    public BuildingStatusRenderer? stadium;
    public BuildingStatusRenderer? academy;
    public BuildingStatusRenderer? traininggrounds;
    public BuildingStatusRenderer? mall;
    private List<BuildingInstanceVO> _data = new();

    public List<BuildingInstanceVO> Data
    {
        get => _data;
        set
        {
            _data = value;
            foreach (var instance in value)
            {
                // An instance without a building counts as NONE. That, like a type whose sign
                // field is unset, yields null and ends in the warning below.
                var sign = (instance.building?.type ?? BuildingType.NONE) switch
                {
                    BuildingType.HEADQUARTER => headquarters,
                    BuildingType.STADIUM => stadium,
                    BuildingType.TRAININGGROUND => traininggrounds,
                    BuildingType.ACADEMY => academy,
                    BuildingType.MALL => mall,
                    _ => null,
                };
                if (sign == null)
                {
                    Log.Warning("No Building Status renderer found for " + instance.id?.oid);
                    continue;
                }
                sign.Data = instance;
            }
        }
    }
}
