using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>
/// One event banner: a coloured band with a title and a subtitle, or up to three titles in turn, the last as one
/// large line. It shows while its animations play and hides when the first of them ends.
/// </summary>
public class UIMatchEventEffect : Behaviour
{
    public UiLabel? title;
    public UiLabel? subtitle;
    public UiLabel? fullTitle;
    public float transitionTime = 1.5f;
    public UiSprite? sprite;
    public List<UiTweener>? tweens;
    private Routine? _sequence;
    private bool _firstFrameDone;

    /// <summary>The titles and subtitles of the last show, for a look at what it said.</summary>
    public IReadOnlyList<string> Titles { get; private set; } = [];
    public IReadOnlyList<string> Subtitles { get; private set; } = [];

    protected override void Awake() => tweens ??= GameObject.GetComponentsInChildren<UiTweener>(true).ToList();

    protected override void Update()
    {
        if (_firstFrameDone) return;
        _firstFrameDone = true;
        // hidden until shown, unless a show came before the first frame
        if (_sequence == null) OnAnimationFinished();
    }

    /// <summary>One title per entry: one shows a title and subtitle, three show three titles, the third as a full title.</summary>
    public void Show(IReadOnlyList<string> titles, IReadOnlyList<string> subtitles, Rgba backgroundColor, Rgba textColor)
    {
        string At(IReadOnlyList<string> list, int i) => i < list.Count ? list[i] : "";
        if (titles.Count >= 3)
            Show(At(titles, 0), At(subtitles, 0), At(titles, 1), At(subtitles, 1), At(titles, 2), At(subtitles, 2), backgroundColor, textColor);
        else Show(At(titles, 0), At(subtitles, 0), backgroundColor, textColor);
    }

    public void Show(string titleString, string subtitleString, Rgba backgroundColor, Rgba textColor)
    {
        Titles = [titleString];
        Subtitles = [subtitleString];
        Colour(backgroundColor, textColor);
        GameObject.SetActive(true);
        Restart(OneTitle(titleString, subtitleString));
        Show();
    }

    public void Show(string titleString1, string subtitleString1, string titleString2, string subtitleString2, string titleString3, string subtitleString3,
        Rgba backgroundColor, Rgba textColor)
    {
        Titles = [titleString1, titleString2, titleString3];
        Subtitles = [subtitleString1, subtitleString2, subtitleString3];
        Colour(backgroundColor, textColor);
        GameObject.SetActive(true);
        Restart(ThreeTitles(titleString1, subtitleString1, titleString2, subtitleString2, titleString3));
        Show();
    }

    public void Show()
    {
        if (tweens == null) return;
        GameObject.SetActive(true);
        foreach (var tween in tweens)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
            tween.RemoveOnFinished(OnAnimationFinished);
            tween.AddOnFinished(OnAnimationFinished);
            tween.Enabled = true;
        }
    }

    public void OnAnimationFinished()
    {
        StopRoutine(_sequence);
        _sequence = null;
        foreach (var tween in tweens ?? []) tween.Enabled = false;
        GameObject.SetActive(false);
    }

    private void Colour(Rgba backgroundColor, Rgba textColor)
    {
        if (sprite == null || title == null || subtitle == null) return;
        sprite.Color = backgroundColor;
        title.Color = textColor;
        subtitle.Color = textColor;
        if (fullTitle != null) fullTitle.Color = textColor;
    }

    // a newer show takes the labels: the sequence of an earlier one stops
    private void Restart(IEnumerator sequence)
    {
        StopRoutine(_sequence);
        _sequence = StartRoutine(sequence);
    }

    private IEnumerator OneTitle(string titleString, string subtitleString)
    {
        yield return TitleStep(titleString, subtitleString);
        yield return new WaitForSeconds(2 * transitionTime);
    }

    private IEnumerator ThreeTitles(string title1, string subtitle1, string title2, string subtitle2, string title3)
    {
        yield return TitleStep(title1, subtitle1);
        yield return TitleStep(title2, subtitle2);
        yield return FullTitleStep(title3);
    }

    private IEnumerator TitleStep(string titleString, string subtitleString)
    {
        Set(title, titleString);
        Set(subtitle, subtitleString);
        Set(fullTitle, "");
        yield return new WaitForSeconds(transitionTime);
    }

    private IEnumerator FullTitleStep(string titleString)
    {
        Set(fullTitle, titleString);
        Set(subtitle, "");
        Set(title, "");
        yield return new WaitForSeconds(transitionTime);
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
