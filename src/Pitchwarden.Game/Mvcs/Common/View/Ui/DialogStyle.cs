using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The one look of every dialog and toast, taken from the theme so they match the screens.</summary>
public static class DialogStyle
{
    public static float Width => 34 * Theme.Spacing * 2;            // 544
    public static float Padding => Theme.Spacing * 4;               // 32
    public static float Gap => Theme.Spacing * 1.5f;
    public static float BadgeSize => Theme.Spacing * 8;             // 64
    public static float ButtonHeight => Theme.ControlHeight + 4;
    public static float InputHeight => Theme.ControlHeight + 4;
    public static float ToastHeight => Theme.Spacing * 7;           // 56

    public static Rgba Window => Theme.Panel;
    public static Rgba Frame => Theme.Divider;
    public static Rgba Cover => Theme.Overlay;
    public static Rgba HeadlineColour => Theme.Text;
    public static Rgba BodyColour => Rgba.Hex("D5DEEA");
    public static Rgba InputField => Theme.Track;

    /// <summary>The colour that marks a dialog's kind: red errors, blue notices, green questions, yellow rating.</summary>
    public static Rgba Accent(DialogKind kind) => kind switch
    {
        DialogKind.Error => Theme.Error,
        DialogKind.Decision => Theme.Primary,
        DialogKind.Rating => Theme.Highlight,
        _ => Theme.Info,
    };

    public static string Icon(DialogKind kind) => kind switch
    {
        DialogKind.Error => "warning",
        DialogKind.Decision => "info",
        DialogKind.Input => "info",
        DialogKind.Rating => "star",
        _ => "info",
    };
}
