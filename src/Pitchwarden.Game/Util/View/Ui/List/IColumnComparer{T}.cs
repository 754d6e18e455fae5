namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>A comparer that can turn its direction around and back.</summary>
public interface IColumnComparer<in T> : IComparer<T>
{
    void SetDirection(int direction);
    void SwapDirection();
    void ResetDirection();
    /// <summary>1 or -1, as it sorts now.</summary>
    int CurrentDirection { get; }
}
