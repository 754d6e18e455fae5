/*
 * Answers questions about the hired staff by scanning the stored instances on each call, so no
 * result is cached that could go stale.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Staff.Model.Impl;

/// <summary>The hired staff by id. Only instances a record has filled count: an id merely asked for is no hire.</summary>
public class EmployerInstanceModel : BaseModel<EmployerInstanceVO>, IEmployerInstanceModel
{
    public EmployerInstanceVO? GetByCategory(EmployerCategory category)
    {
        // An instance without an employer matches no category, not even none, because null differs
        // from every enum value.
        foreach (var instance in GetAll())
            if (instance.employer?.category == category) return instance;
        return null;
    }

    public bool HasEmployerInstance(List<EmployerVO>? employers)
    {
        if (employers == null || employers.Count == 0) return false;
        // EmployerVO defines no equality of its own, so Contains compares references: a copy with
        // the same short code does not count.
        foreach (var instance in GetAll())
            if (instance.employer != null && employers.Contains(instance.employer)) return true;
        return false;
    }

    public int GetScoutingBaseLevel()
    {
        var sum = 0;
        foreach (var instance in GetAll())
            if (instance.properties != null) sum += instance.properties.scoutingLevel;
        return sum;
    }
}
