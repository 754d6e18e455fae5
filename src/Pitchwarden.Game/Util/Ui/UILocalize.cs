using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>The plain localizing component of a label: shows the text of its key.</summary>
public class UILocalize : Behaviour
{
    public string? key;

    /// <summary>Writes a text into the label of the same object; an empty text changes nothing.</summary>
    public string? value
    {
        set
        {
            if (string.IsNullOrEmpty(value)) return;
            var label = GetComponent<UiLabel>();
            if (label != null) label.Text = value;
        }
    }

    protected override void Start() => OnLocalize();

    public virtual void OnLocalize() => value = Localization.Get(key, true);
}
