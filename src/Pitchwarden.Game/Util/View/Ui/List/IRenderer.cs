namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Everything that shows a value: setting <see cref="Data"/> renders it at once.</summary>
public interface IRenderer<T>
{
    T? Data { get; set; }
}
