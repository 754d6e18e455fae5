using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>
/// One event banner: a coloured band with a title and a subtitle; several titles are shown in turn. It hides by
/// itself after <see cref="ShowSeconds"/>.
/// </summary>
public class UIMatchEventEffect : Behaviour
{
    public const float ShowSeconds = 3.5f;
    public const float TitleSeconds = 1.2f;

    public UiSprite? background;
    public UiLabel? title;
    public UiLabel? subtitle;
    private Routine? _routine;

    public IReadOnlyList<string> Titles { get; private set; } = [];
    public IReadOnlyList<string> Subtitles { get; private set; } = [];

    public void Show(IReadOnlyList<string> titles, IReadOnlyList<string> subtitles, Rgba backgroundColour, Rgba textColour)
    {
        Titles = titles;
        Subtitles = subtitles;
        GameObject.SetActive(true);
        if (background != null) background.Color = backgroundColour;
        if (title != null) title.Color = textColour;
        if (subtitle != null) subtitle.Color = textColour;
        StopRoutine(_routine);
        _routine = StartRoutine(Run());
    }

    public void Hide()
    {
        StopRoutine(_routine);
        _routine = null;
        GameObject.SetActive(false);
    }

    private IEnumerator Run()
    {
        var steps = Math.Max(Titles.Count, 1);
        for (var i = 0; i < steps; i++)
        {
            Set(title, i < Titles.Count ? Titles[i] : "");
            Set(subtitle, i < Subtitles.Count ? Subtitles[i] : "");
            yield return new WaitForSeconds(steps == 1 ? ShowSeconds : TitleSeconds);
        }
        _routine = null;
        GameObject.SetActive(false);
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
