using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>
/// Steps through prepared options with plus and minus; the option shown is drawn by the first renderer on
/// <see cref="optionRenderer"/>. Amounts are never typed in.
/// </summary>
public class UIOfferSelector : Behaviour
{
    public GameObject? optionRenderer;
    public List<object>? options;
    public int index;
    public UiButton? plus;
    public UiButton? minus;
    public UiLabel? label;
    public bool buttonsEnabled = true;

    private IRenderer<object>? _renderer;
    private bool _wired;

    protected override void Start()
    {
        Wire();
        if (Renderer() == null) throw new InvalidOperationException("No Option Renderer Found!");
        if (options is { Count: > 0 }) Show(options[index >= 0 && index < options.Count ? index : 0]);
        UpdateButtons();
    }

    /// <summary>Hooks plus and minus up once; the template's factory may call it before the object starts.</summary>
    public void Wire()
    {
        if (_wired) return;
        _wired = true;
        plus?.AddOnClick(Next);
        minus?.AddOnClick(Previous);
        // held, plus and minus step on by themselves, faster the longer they are held
        if (plus != null) plus.RepeatWhileHeld = true;
        if (minus != null) minus.RepeatWhileHeld = true;
    }

    public void SetOptions(List<object>? list)
    {
        options = list;
        index = 0;
        if (Renderer() == null) return;
        if (options is { Count: > 0 })
        {
            Show(options[0]);
            UpdateButtons();
        }
    }

    /// <summary>
    /// The option at the index. Setting a value off the options selects what it shows: a missing amount is put
    /// in its place in the ordered list, any other value takes the nearest option.
    /// </summary>
    public object? Selection
    {
        get => options is { Count: > 0 } && index >= 0 && index < options.Count ? options[index] : null;
        set
        {
            if (Renderer() == null || value == null) return;
            if (options == null || options.Count == 0)
            {
                options = new List<object> { value };
                index = 0;
            }
            else
            {
                var found = options.FindIndex(o => Equals(o, value));
                if (found < 0)
                {
                    Log.Warning("OfferSelector: Option " + value + "not Found");
                    found = Place(options, value);
                }
                index = found;
            }
            Show(options[index]);
            UpdateButtons();
        }
    }

    /// <summary>Where a value off the options lands: an amount is inserted in order, others take the nearest option.</summary>
    public static int Place(List<object> options, object value)
    {
        if (value is long amount && options.All(o => o is long))
        {
            var at = options.FindIndex(o => (long)o > amount);
            if (at < 0) at = options.Count;
            options.Insert(at, amount);
            return at;
        }
        if (!IsNumber(value)) return 0;
        var target = Convert.ToDouble(value);
        var best = 0;
        for (var i = 1; i < options.Count; i++)
            if (IsNumber(options[i]) && Math.Abs(Convert.ToDouble(options[i]) - target) < Math.Abs(ToDouble(options[best]) - target)) best = i;
        return best;
    }

    private static bool IsNumber(object o) => o is long or int or short or byte or float or double || o.GetType().IsEnum;

    private static double ToDouble(object o) => IsNumber(o) ? Convert.ToDouble(o) : double.MaxValue;

    public void Next()
    {
        if (options is not { Count: > 0 }) return;
        index = index + 1 >= options.Count ? 0 : index + 1;
        Show(options[index]);
        UpdateButtons();
    }

    public void Previous()
    {
        if (options is not { Count: > 0 }) return;
        index = index - 1 < 0 ? options.Count - 1 : index - 1;
        Show(options[index]);
        UpdateButtons();
    }

    public void SetEnabled(bool enabled)
    {
        buttonsEnabled = enabled;
        UpdateButtons();
    }

    public void SetLabel(string text)
    {
        if (label != null) label.Text = text;
    }

    public void UpdateButtons()
    {
        var any = options is { Count: > 0 };
        plus?.GameObject.SetActive(any && buttonsEnabled);
        minus?.GameObject.SetActive(any && buttonsEnabled);
        if (!any) return;
        if (plus != null) plus.IsEnabled = index < options!.Count - 1;
        if (minus != null) minus.IsEnabled = index > 0;
    }

    private IRenderer<object>? Renderer()
    {
        if (_renderer != null) return _renderer;
        if (optionRenderer == null) return null;
        _renderer = optionRenderer.GetComponents<Behaviour>().OfType<IRenderer<object>>().FirstOrDefault();
        return _renderer;
    }

    private void Show(object value)
    {
        if (Renderer() is { } r) r.Data = value;
    }
}
