using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>A search criterion: a slider over a fixed list of options, the chosen one shown by its renderer.</summary>
public class UISearchSliderInput : Behaviour
{
    public UiSlider? slider;
    public GameObject? optionRenderer;
    private IRenderer<object>? _renderer;
    public List<object> values = new();

    /// <summary>The option a slider value picks among <paramref name="count"/>: each holds an equal share of the track.</summary>
    public static int Index(int count, float value) => count <= 0 ? -1 : Math.Clamp((int)(count * value), 0, count - 1);

    /// <summary>Where the slider stands for the option at <paramref name="index"/>: read back, it gives the same option.</summary>
    public static float ValueOf(int index, int count) => count <= 1 ? 0 : (float)index / (count - 1);

    protected override void Awake()
    {
        _renderer = optionRenderer?.GetComponents<Component>().OfType<IRenderer<object>>().FirstOrDefault();
        slider?.OnChange.Add(OnSliderChanged);
    }

    protected override void OnDestroy() => slider?.OnChange.Clear();

    private void OnSliderChanged()
    {
        if (_renderer != null) _renderer.Data = GetValue<object>();
    }

    public void SetValues(List<object> options)
    {
        values = options;
        OnSliderChanged();
    }

    public T? GetValue<T>()
    {
        var i = Index(values.Count, slider?.Value ?? 0);
        return i < 0 ? default : (T)values[i];
    }

    public void SetValue<T>(T value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (!Equals(values[i], value)) continue;
            if (slider != null) slider.Value = ValueOf(i, values.Count);
            if (_renderer != null) _renderer.Data = value;
        }
    }
}
