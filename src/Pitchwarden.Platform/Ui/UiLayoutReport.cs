using System.Globalization;
using System.Numerics;
using System.Text;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A development aid for scripts that drive the window: writes every named control (a widget with a collider) of
/// every UI root with its rectangle on the window, so a script can click by name instead of by fixed coordinates.
/// The file is rewritten whenever a control appears, moves, changes or goes away. One tab-separated line per
/// control:
/// <c>NAME  X Y W H  CLICK_X CLICK_Y  STATE  SHOWN  PATH  TEXT</c>, in window pixels, where X Y W H is the part not
/// clipped away, CLICK_X CLICK_Y a point at which a press reaches this control (-1 -1 when none does), STATE one of
/// "ready", "covered" (nothing of it can be pressed: a layer or another control lies over it) or "disabled",
/// SHOWN the percentage of its area not clipped away, PATH the names from the root down and TEXT the first label's
/// text in it, if any. Taps on the 3D picture follow as lines of the same form for every collider with a click
/// handler that a picking camera sees, their paths starting with "3D/".
/// Beside it, FILE.frame holds the number of the frame drawn last (twelve digits, rewritten every frame), so a
/// script can tell that the game has run a frame since it pressed or let go of a mouse button: a press and its
/// release that fall within one slow frame never reach the game.
/// </summary>
public static class UiLayoutReport
{
    public const string Header = "# name\tx\ty\tw\th\tclickX\tclickY\tstate\tshown\tpath\ttext";
    private const int CheckEveryFrames = 6;
    private const int MaxText = 60;

    private static string? _path;
    private static string? _written;
    private static Action? _hook;
    private static FileStream? _frame;

    /// <summary>Writes the report to <paramref name="path"/> from the next frame on, as long as the engine runs.</summary>
    public static void Start(string path)
    {
        _path = Path.GetFullPath(path);
        _written = null;
        _frame?.Dispose();
        _frame = null;
        _hook ??= Check;
        Engine.Engine.BeforeDraw -= _hook;
        Engine.Engine.BeforeDraw += _hook;
    }

    private static void Check()
    {
        if (_path == null) return;
        WriteFrame();
        if (Time.FrameCount % CheckEveryFrames != 0) return;
        var text = Describe();
        if (text == _written) return;
        try
        {
            var temp = _path + ".tmp";
            // Renamed into place, so a reader never sees half a file.
            File.WriteAllText(temp, $"{Header}\n# frame {Time.FrameCount}\n{text}");
            File.Move(temp, _path, overwrite: true);
            _written = text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The layout file {_path} could not be written: {e.Message}");
            _path = null;
        }
    }

    // Overwritten in place with a fixed width, so a reader sees the old number or the new one, never half of one.
    private static void WriteFrame()
    {
        try
        {
            _frame ??= new FileStream(_path + ".frame", FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            _frame.Position = 0;
            _frame.Write(Encoding.ASCII.GetBytes(Time.FrameCount.ToString("D12", CultureInfo.InvariantCulture) + "\n"));
            _frame.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The frame file {_path}.frame could not be written: {e.Message}");
            _path = null;
        }
    }

    /// <summary>The report's lines for every UI root now (without the header).</summary>
    public static string Describe()
    {
        var sb = new StringBuilder();
        foreach (var root in Engine.Engine.Roots.ToArray())
            foreach (var ui in root.GetComponentsInChildren<UiRoot>())
                if (ui.IsActiveAndEnabled) Describe(ui, sb);
        foreach (var root in Engine.Engine.Roots.ToArray())
            foreach (var picker in root.GetComponentsInChildren<Scene3D.PointerPicker3D>())
                if (picker.IsActiveAndEnabled && picker.camera is { IsActiveAndEnabled: true } camera) DescribeTapTargets(picker, camera, sb);
        return sb.ToString();
    }

    private static void DescribeTapTargets(Scene3D.PointerPicker3D picker, Scene3D.Camera3D camera, StringBuilder sb)
    {
        var r = Engine.Engine.Renderer;
        if (r.ScreenWidth <= 0 || r.ScreenHeight <= 0) return;
        var size = new Vector2(r.ScreenWidth, r.ScreenHeight);
        foreach (var root in Engine.Engine.Roots.ToArray())
            foreach (var collider in root.GetComponentsInChildren<Scene3D.BoxCollider3D>())
            {
                var go = collider.GameObject;
                if (!collider.IsActiveAndEnabled || !go.Components.Any(c => c is Scene3D.IPointerClick3D)) continue;
                var world = Scene3D.Transform3D.Of(go).WorldMatrix;
                Vector2 min = new(float.MaxValue), max = new(float.MinValue);
                var behind = false;
                for (var i = 0; i < 8; i++)
                {
                    var corner = collider.Center + collider.Size / 2 * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
                    var v = camera.WorldToViewportPoint(Vector3.Transform(corner, world));
                    if (v.Z <= 0) behind = true;
                    var p = new Vector2(v.X, v.Y) * size;
                    min = Vector2.Min(min, p);
                    max = Vector2.Max(max, p);
                }
                if (behind) continue;
                var whole = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
                var visible = whole.Intersect(new RectF(0, 0, size.X, size.Y));
                if (visible.Width <= 0 || visible.Height <= 0) continue;
                var centre = camera.WorldToViewportPoint(Vector3.Transform(collider.Center, world));
                Vector2? at = null;
                var c = new Vector2(MathF.Floor(centre.X * size.X), MathF.Floor(centre.Y * size.Y));
                if (picker.Pick(c) == go) at = c;
                for (var i = 1; i <= 5 && at == null; i++)
                    for (var j = 1; j <= 5 && at == null; j++)
                    {
                        var p = new Vector2(MathF.Floor(visible.X + visible.Width * i / 6), MathF.Floor(visible.Y + visible.Height * j / 6));
                        if (picker.Pick(p) == go) at = p;
                    }
                var point = at ?? new Vector2(-1, -1);
                var area = whole.Width * whole.Height;
                var shown = area > 0 ? visible.Width * visible.Height / area * 100 : 0;
                sb.Append(Clean(go.Name)).Append('\t')
                    .Append(Whole(visible.X)).Append('\t').Append(Whole(visible.Y)).Append('\t')
                    .Append(Whole(visible.Width)).Append('\t').Append(Whole(visible.Height)).Append('\t')
                    .Append(Whole(point.X)).Append('\t').Append(Whole(point.Y)).Append('\t')
                    .Append(at != null ? "ready" : "covered").Append('\t').Append(Whole(MathF.Floor(shown))).Append('\t')
                    .Append("3D/").Append(PathOf(go, root)).Append('\t').Append('\n');
            }
    }

    private static void Describe(UiRoot root, StringBuilder sb)
    {
        var camera = root.GameObject.GetComponent<UiCamera>();
        foreach (var (widget, rect, clip) in root.DrawList())
        {
            var go = widget.GameObject;
            var collider = go.GetComponent<UiCollider>();
            if (collider == null || !collider.Enabled && go.GetComponent<UiButton>() == null) continue;
            var visible = clip is { } c ? rect.Intersect(c) : rect;
            var screen = root.UiToScreen(visible);
            // A switched-off button whose collider stays (to show its tooltip) is disabled all the same.
            var buttons = go.GetComponents<UiButton>();
            var enabled = collider.IsActiveAndEnabled && (buttons.Count == 0 || buttons.Any(b => b.Enabled));
            var at = enabled && camera != null && visible.Width > 0 && visible.Height > 0 ? PressPoint(camera, go, screen) : null;
            var state = !enabled ? "disabled" : at != null ? "ready" : "covered";
            var point = at ?? new Vector2(-1, -1);
            var area = rect.Width * rect.Height;
            var shown = area > 0 ? visible.Width * visible.Height / area * 100 : 0;
            sb.Append(Clean(go.Name)).Append('\t')
                .Append(Whole(screen.X)).Append('\t').Append(Whole(screen.Y)).Append('\t')
                .Append(Whole(screen.Width)).Append('\t').Append(Whole(screen.Height)).Append('\t')
                .Append(Whole(point.X)).Append('\t').Append(Whole(point.Y)).Append('\t')
                .Append(state).Append('\t').Append(Whole(MathF.Floor(shown))).Append('\t').Append(PathOf(go, root.GameObject)).Append('\t')
                .Append(TextOf(go)).Append('\n');
        }
    }

    // The centre when a press lands there, else the first point of a 5×5 grid that does.
    private static Vector2? PressPoint(UiCamera camera, GameObject go, RectF screen)
    {
        var centre = new Vector2(MathF.Floor(screen.X + screen.Width / 2), MathF.Floor(screen.Y + screen.Height / 2));
        if (camera.HitObject(centre) == go) return centre;
        for (var i = 1; i <= 5; i++)
            for (var j = 1; j <= 5; j++)
            {
                var p = new Vector2(MathF.Floor(screen.X + screen.Width * i / 6), MathF.Floor(screen.Y + screen.Height * j / 6));
                if (camera.HitObject(p) == go) return p;
            }
        return null;
    }

    private static string PathOf(GameObject go, GameObject root)
    {
        var names = new List<string>();
        for (var o = go; o != null && o != root; o = o.Parent) names.Add(Clean(o.Name));
        names.Reverse();
        return string.Join('/', names);
    }

    private static string TextOf(GameObject go)
    {
        var label = go.GetComponentInChildren<UiLabel>();
        if (label == null) return "";
        var text = Clean(UiMarkup.Strip(label.Text ?? ""));
        return text.Length > MaxText ? text[..MaxText] : text;
    }

    // One line per control: tabs and line breaks in names or texts become spaces.
    private static string Clean(string s) => s.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ').Trim();

    private static string Whole(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}
