using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Staff.Model.Api;

/// <summary>The hired staff of the session.</summary>
public interface IEmployerInstanceModel : IModel<EmployerInstanceVO>
{
    /// <summary>The first hired staff member of the category, or none.</summary>
    EmployerInstanceVO? GetByCategory(EmployerCategory category);

    /// <summary>Whether one of the listed catalogue entries is hired; false for no list or an empty one.</summary>
    bool HasEmployerInstance(List<EmployerVO>? employers);

    /// <summary>The levels the hired scouts add to scouting.</summary>
    int GetScoutingBaseLevel();
}
