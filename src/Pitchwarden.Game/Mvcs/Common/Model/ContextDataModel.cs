namespace Pitchwarden.Game.Mvcs.Common.Model;

public class ContextDataModel<T> : IContextDataModel<T>
{
    protected readonly List<T> elements = new();
    protected T? current;

    /// <summary>The first element added becomes current.</summary>
    public virtual void Add(T t)
    {
        elements.Add(t);
        if (current == null) current = t;
    }

    /// <summary>When nothing is current, the last element of the list becomes current.</summary>
    public virtual void Add(List<T> list)
    {
        elements.AddRange(list);
        if (current == null && elements.Count > 0) current = elements[^1];
    }

    /// <summary>The live list, not a copy.</summary>
    public virtual List<T> GetAll() => elements;

    /// <summary>Setting also appends the value, every time.</summary>
    public virtual T? Current
    {
        get => current;
        set
        {
            current = value;
            Add(value!);
        }
    }
}
