namespace Pitchwarden.Game.Mvcs.Common.View;

/// <summary>A component that shows one value; setting the value shows it at once.</summary>
public interface IRenderer<T>
{
    T? Data { get; set; }
}
