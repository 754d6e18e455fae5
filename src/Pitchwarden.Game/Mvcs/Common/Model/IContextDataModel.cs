namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>A list with a current element, such as the league or season a screen shows.</summary>
public interface IContextDataModel<T>
{
    void Add(T t);
    void Add(List<T> list);
    List<T> GetAll();
    T? Current { get; set; }
}
