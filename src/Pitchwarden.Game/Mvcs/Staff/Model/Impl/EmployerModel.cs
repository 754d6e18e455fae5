/*
 * Holds one catalogue entry per case-sensitive short code and creates it on demand when a lookup
 * comes before the load. Add keeps the object already held, so references handed out earlier stay
 * the catalogue's own.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Staff.Model.Impl;

/// <summary>The catalogue; entries are never removed, a reload fills them in place.</summary>
public class EmployerModel : IEmployerModel
{
    private readonly Dictionary<string, EmployerVO> _dict = new(StringComparer.Ordinal);

    public EmployerCategory shopFilter { get; set; } = EmployerCategory.none;

    public int Count => _dict.Count;

    public EmployerVO GetByShortCode(string shortCode)
    {
        if (_dict.TryGetValue(shortCode, out var held)) return held;
        // The new entry has zero costs and category none until its fields are filled; a later Add
        // with the same code does not replace it.
        var entry = new EmployerVO { shortCode = shortCode, nameKey = "staff_" + shortCode };
        _dict[shortCode] = entry;
        return entry;
    }

    public void Add(EmployerVO employer)
    {
        if (employer == null) return;
        _dict.TryAdd(employer.shortCode, employer);
    }

    public void Add(List<EmployerVO> employers)
    {
        if (employers == null) return;
        foreach (var e in employers) Add(e);
    }

    public List<EmployerVO> GetAll()
    {
        var all = new List<EmployerVO>(_dict.Count);
        foreach (var e in _dict.Values)
            if (e.isEnabled) all.Add(e);
        return all;
    }
}
