namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>An identity map: one shared value object per id.</summary>
public interface IModel<T> where T : BaseVO
{
    void Add(T? vo);
    void Add(List<T>? list);
    void Remove(T vo);
    void RemoveAll();
    bool ContainsId(ObjectId? id);
    T? GetById(ObjectId? id);
    T? GetById(string? id);
    List<T> GetAll();
}
