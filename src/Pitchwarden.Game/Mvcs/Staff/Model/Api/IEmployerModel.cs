using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Staff.Model.Api;

/// <summary>The staff catalogue by short code, and the category the staff shop shows.</summary>
public interface IEmployerModel
{
    /// <summary>The category the shop shows; <see cref="EmployerCategory.none"/> shows every category.</summary>
    EmployerCategory shopFilter { get; set; }

    /// <summary>Every entry, disabled ones included.</summary>
    int Count { get; }

    /// <summary>The entry; an unknown code is stored as a new enabled entry carrying only the code.</summary>
    EmployerVO GetByShortCode(string shortCode);

    /// <summary>Stores the entry unless its code is held already (the first one stays).</summary>
    void Add(EmployerVO employer);

    void Add(List<EmployerVO> employers);

    /// <summary>A new list of the enabled entries.</summary>
    List<EmployerVO> GetAll();
}
