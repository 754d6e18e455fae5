using System.Globalization;
using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>
/// A localized label with positional ("{0}") or named ("%name%") parameters, the replacers of its object and an
/// upper-case option. Rebuilds itself when enabled again and when the language changes.
/// </summary>
public class UIExtendedLocalize : UILocalize
{
    private const string CultureKey = "language_short_code";

    public object?[]? parameters;
    public Dictionary<string, string>? namedParameters;
    public bool useUpperCase;
    public bool _mStarted;
    public string shortFormat = "{0}_short";
    private IStringReplacer[]? _stringReplacers;

    public IStringReplacer[] stringReplacers
    {
        get
        {
            if (_stringReplacers == null && !IsDestroyed) _stringReplacers = GameObject.GetComponents<IStringReplacer>().ToArray();
            return _stringReplacers ?? [];
        }
    }

    protected override void Awake()
    {
        Localization.broadcastOnLocalize -= RebuildAll;
        Localization.broadcastOnLocalize += RebuildAll;
    }

    protected override void Start()
    {
        _mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (_mStarted) OnLocalize();
    }

    public void Localize() => OnLocalize();

    public void Localize(string? key)
    {
        this.key = key;
        OnLocalize();
    }

    public void Localize(object? key) => Localize(key?.ToString());

    public void LocalizeShort(string key) => Localize(string.Format(CultureInfo.InvariantCulture, shortFormat, key));

    public void LocalizeShort(object key) => LocalizeShort(key.ToString() ?? "");

    public void LocalizeParameters(object?[]? parameters)
    {
        this.parameters = parameters;
        OnLocalize();
    }

    public void LocalizeParameters(Dictionary<string, string>? namedParameters)
    {
        this.namedParameters = namedParameters;
        OnLocalize();
    }

    public void UseUpperCase()
    {
        useUpperCase = true;
        OnLocalize();
    }

    public override void OnLocalize() => value = BuildText();

    /// <summary>The text as the label would show it; empty for an empty key.</summary>
    public string BuildText()
    {
        var text = "";
        if (!string.IsNullOrEmpty(key))
        {
            text = Localization.Get(key, true) ?? key;
            foreach (var replacer in stringReplacers) text = replacer.Replace(text);
            if (namedParameters != null)
            {
                var builder = new StringBuilder(text);
                foreach (var pair in namedParameters) StringReplacer.Replace(builder, pair.Key, pair.Value);
                text = builder.ToString();
            }
            else if (parameters is { Length: > 0 })
            {
                try
                {
                    text = string.Format(CultureInfo.CurrentCulture, text, parameters);
                }
                catch (FormatException e)
                {
                    Log.Warning("Could not fill params into " + text + "::" + e);
                }
            }
        }
        if (useUpperCase) text = text.ToUpper(LanguageCulture());
        return text;
    }

    /// <summary>
    /// The game language's culture for upper case, never the device's: a Turkish device must not turn an English
    /// "i" into a dotted capital.
    /// </summary>
    public static CultureInfo LanguageCulture()
    {
        var name = Localization.Get(CultureKey);
        if (string.IsNullOrEmpty(name) || name == CultureKey) return CultureInfo.InvariantCulture;
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>After a language change: every localized label on an active object builds its text again.</summary>
    public static void RebuildAll()
    {
        foreach (var label in GameObject.FindObjectsOfType<UIExtendedLocalize>())
            if (label.IsActiveAndEnabled && label._mStarted) label.OnLocalize();
    }
}
