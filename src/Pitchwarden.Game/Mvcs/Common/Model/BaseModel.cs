namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>
/// Identity map of one entity type. Asking for an unknown id registers an empty placeholder, so references
/// can be resolved before the entity's own record arrives and are filled in place later.
/// </summary>
public class BaseModel<T> : IModel<T> where T : BaseVO, new()
{
    protected readonly Dictionary<ObjectId, T> _idDict = new();

    /// <summary>Keeps the instance already held for the id; the offered one is then dropped.</summary>
    public virtual void Add(T? vo)
    {
        if (vo == null || ContainsId(vo.id)) return;
        // a value object without id is an argument error, as a map refuses a null key
        _idDict.Add(vo.id ?? throw new ArgumentNullException(nameof(vo), "value object has no id"), vo);
    }

    public virtual void Add(List<T>? list)
    {
        if (list == null) return;
        foreach (T? vo in list) Add(vo);
    }

    public virtual void Remove(T vo)
    {
        if (vo?.id is { } key) _idDict.Remove(key);
    }

    public virtual void RemoveAll() => _idDict.Clear();

    public virtual bool ContainsId(ObjectId? id) => id is not null && _idDict.ContainsKey(id);

    public virtual T? GetById(string? id) => GetById(ObjectId.FromString(id));

    public virtual T? GetById(ObjectId? id)
    {
        if (id is null) return null;
        if (_idDict.TryGetValue(id, out var held)) return held;
        var placeholder = new T { id = id };
        _idDict[id] = placeholder;
        return placeholder;
    }

    /// <summary>Every loaded instance; placeholders are left out.</summary>
    public virtual List<T> GetAll()
    {
        var all = new List<T>(_idDict.Count);
        foreach (var vo in _idDict.Values)
            if (vo.updateTimeStamp.HasValue) all.Add(vo);
        return all;
    }
}
