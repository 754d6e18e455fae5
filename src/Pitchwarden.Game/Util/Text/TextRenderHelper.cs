using System.Text;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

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

    /// <summary>Measuring mesh on the helper's own object; found or added on first need.</summary>
    public TextMesh3D? textMesh;

    /// <summary>Measures one character for a setting; by default with <see cref="textMesh"/> (tests may swap it).</summary>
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
        width = measure?.Invoke(settings, c) ?? MeasureWithMesh(settings, c);
        table[c] = width;
        return width;
    }

    /// <summary>
    /// X extent of one character as the measuring mesh draws it, in world units: its own object's scale and its own
    /// character size apply, the caller's character size does not.
    /// </summary>
    private float MeasureWithMesh(TextSettings settings, char c)
    {
        textMesh ??= GameObject.GetComponent<TextMesh3D>() ?? GameObject.AddComponent<TextMesh3D>();
        // Never seen: the mesh only measures.
        textMesh.color = new Rgba(0, 0, 0, 0);
        textMesh.fontSize = settings.fontSize;
        textMesh.fontStyle = settings.fontStyle is TextFontStyle.Bold or TextFontStyle.BoldAndItalic ? FontStyle3D.Bold : FontStyle3D.Normal;
        textMesh.tabSize = (int)MathF.Round(settings.tabSize);
        textMesh.text = c.ToString();
        var world = Transform3D.Of(GameObject).WorldMatrix;
        var xAxis = new Vector3(world.M11, world.M12, world.M13).Length();
        return textMesh.Bounds.X * xAxis;
    }

    public float[] GetAllCharactersWidth(string text, TextMesh3D mesh) => GetAllCharactersWidth(text, new TextSettings(mesh));

    public string BreakText(string text, TextMesh3D mesh, float width) => BreakText(text, GetAllCharactersWidth(text, mesh), width);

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
