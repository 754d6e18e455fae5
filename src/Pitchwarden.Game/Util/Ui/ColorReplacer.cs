using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Replaces "%key%" placeholders with colour codes (RRGGBB), for label colour markup.</summary>
public sealed class ColorReplacer : Component, IStringReplacer
{
    // Kept for the component's life: later colour changes do not touch texts already built.
    public readonly Dictionary<string, string> cache = new();
    public List<ReplaceParameters<Vector4>> parameters = new();

    public string Replace(string toReplace)
    {
        if (string.IsNullOrEmpty(toReplace)) return toReplace;
        if (!cache.TryGetValue(toReplace, out var result))
        {
            result = toReplace;
            foreach (var p in parameters) result = StringReplacer.Replace(result, p.key, ColorCode(p.value));
            cache[toReplace] = result;
        }
        return result;
    }

    public static string ColorCode(Vector4 c) => Channel(c.X) + Channel(c.Y) + Channel(c.Z);

    private static string Channel(float v) =>
        ((int)Math.Clamp(Math.Round(v * 255f, MidpointRounding.ToEven), 0, 255)).ToString("X2", System.Globalization.CultureInfo.InvariantCulture);
}
