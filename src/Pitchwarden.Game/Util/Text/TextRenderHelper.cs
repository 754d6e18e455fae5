using System.Text;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Text;

/// <summary>
/// Measures characters as a 3D text mesh draws them and breaks texts to a width, since such meshes do not wrap.
/// Each character is measured once per text setting.
/// </summary>
public sealed class TextRenderHelper : Behaviour
{
    private static readonly object _lock = new();
    private static TextRenderHelper? _instance;

    public readonly Dictionary<TextSettings, Dictionary<char, float>> characterWidthDict = new();

    /// <summary>
    /// Measures one character for a setting. The 3D layer sets it to its measuring mesh; until then nothing is
    /// measured and every character counts 0 wide.
    /// </summary>
    public Func<TextSettings, char, float>? measure;

    public static TextRenderHelper Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance != null && !_instance.IsDestroyed) return _instance;
                var found = GameObject.FindObjectsOfType<TextRenderHelper>(true);
                if (found.Count > 1)
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                _instance = found.FirstOrDefault();
                if (_instance == null)
                {
                    var go = new GameObject("(singleton) " + typeof(TextRenderHelper).FullName);
                    _instance = go.AddComponent<TextRenderHelper>();
                    go.DontDestroyOnLoad();
                }
                return _instance;
            }
        }
    }

    public static void ResetForTests() => _instance = null;

    public float GetCharacterWidth(TextSettings settings, char c)
    {
        if (!characterWidthDict.TryGetValue(settings, out var table)) characterWidthDict[settings] = table = new Dictionary<char, float>();
        if (table.TryGetValue(c, out var width)) return width;
        width = measure?.Invoke(settings, c) ?? 0f;
        table[c] = width;
        return width;
    }

    public float[] GetAllCharactersWidth(string text, TextSettings settings)
    {
        var widths = new float[text.Length];
        for (var i = 0; i < text.Length; i++) widths[i] = GetCharacterWidth(settings, text[i]);
        return widths;
    }

    public string BreakText(string text, TextSettings settings, float width) => BreakText(text, GetAllCharactersWidth(text, settings), width);

    /// <summary>
    /// Inserts line feeds so the text fits the width. The tests run before each character is added, so a line may
    /// pass the width by one character, and a line after a break at a blank starts with that blank.
    /// </summary>
    public static string BreakText(string text, float[] widths, float width)
    {
        var result = new StringBuilder(text.Length + 8);
        var word = new StringBuilder();
        float wordWidth = 0, lineWidth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == ' ' && wordWidth + lineWidth < width)
            {
                result.Append(word);
                lineWidth += wordWidth;
                word.Clear();
                wordWidth = 0;
            }
            else if (wordWidth >= width)
            {
                result.Append(word).Append('\n');
                word.Clear();
                wordWidth = 0;
                lineWidth = 0;
            }
            else if (wordWidth + lineWidth >= width)
            {
                result.Append('\n');
                lineWidth = 0;
            }
            word.Append(c);
            wordWidth += widths[i];
        }
        return result.Append(word).ToString();
    }
}
