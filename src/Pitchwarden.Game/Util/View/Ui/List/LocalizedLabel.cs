using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>
/// A label that shows the localized text of a key (a small stand-in for the shell's localizing label component):
/// an empty or unknown key empties the label; it localizes again when the language changes.
/// </summary>
public class LocalizedLabel : Behaviour
{
    private string _key = "";
    private object?[] _parameters = [];

    public string Key => _key;
    public bool upperCase;

    public void Localize(string key, params object?[] parameters)
    {
        _key = key ?? "";
        _parameters = parameters;
        Apply();
    }

    protected override void OnEnable()
    {
        Pitchwarden.Game.Util.Localization.broadcastOnLocalize += Apply;
        Apply();
    }

    protected override void OnDisable() => Pitchwarden.Game.Util.Localization.broadcastOnLocalize -= Apply;

    private void Apply()
    {
        var label = GameObject.GetComponent<UiLabel>();
        if (label == null || _key.Length == 0 && label.Text.Length == 0) return;
        var text = _key.Length == 0 ? "" : _parameters.Length == 0 ? Pitchwarden.Game.Util.Localization.Get(_key) : Pitchwarden.Game.Util.Localization.Format(_key, _parameters);
        text ??= "";
        label.Text = upperCase ? text.ToUpperInvariant() : text;
    }
}
