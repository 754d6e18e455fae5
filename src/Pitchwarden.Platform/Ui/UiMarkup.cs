using System.Text;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Colour markup in label text: "[RRGGBB]" or "[RRGGBBAA]" starts a colour, "[-]" returns to the previous one.
/// Anything else in brackets is ordinary text.
/// </summary>
public static class UiMarkup
{
    /// <summary>The visible text and, per character, the markup colour (null: the label's own colour).</summary>
    public static (string Text, Rgba?[] Colours) Parse(string text)
    {
        var sb = new StringBuilder(text.Length);
        var colours = new List<Rgba?>(text.Length);
        var stack = new Stack<Rgba>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '[')
            {
                if (i + 2 < text.Length && text[i + 1] == '-' && text[i + 2] == ']')
                {
                    if (stack.Count > 0) stack.Pop();
                    i += 2;
                    continue;
                }
                var close = text.IndexOf(']', i + 1);
                var len = close - i - 1;
                if (close > 0 && (len == 6 || len == 8) && Rgba.TryParseHex(text.Substring(i + 1, len), out var c))
                {
                    stack.Push(c);
                    i = close;
                    continue;
                }
            }
            sb.Append(text[i]);
            colours.Add(stack.Count > 0 ? stack.Peek() : null);
        }
        return (sb.ToString(), colours.ToArray());
    }

    /// <summary>The text without its markup.</summary>
    public static string Strip(string text) => Parse(text).Text;
}
