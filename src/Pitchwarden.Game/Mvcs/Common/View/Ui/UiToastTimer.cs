using System.Collections;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The toast template's timing: whenever the toast comes on screen its card slides down from the top edge, stays
/// for <see cref="DisplaySeconds"/>, slides back up, and then the toast's time is up.
/// </summary>
public sealed class UiToastTimer : Behaviour
{
    public const float Margin = 24;
    public const float MaxWidth = 760;

    public UiWidget? Card { get; set; }
    public float DisplaySeconds { get; set; } = 2.6f;

    /// <summary>Sizes the card around its text (one line; long texts shrink to the widest card).</summary>
    public static void Fit(GameObject toast)
    {
        var timer = toast.GetComponent<UiToastTimer>();
        var card = timer?.Card;
        var label = toast.GetComponentInChildren<UiLabel>(true);
        if (card == null || label == null) return;
        const float iconSize = 24;
        var left = Theme.Spacing * 2 + iconSize + Theme.Spacing * 1.5f;
        var right = Theme.Spacing * 3;
        label.OverflowMethod = UiLabel.Overflow.ResizeFreely;
        label.ProcessText();
        if (label.Width > MaxWidth - left - right)
        {
            label.OverflowMethod = UiLabel.Overflow.ShrinkContent;
            label.Width = MaxWidth - left - right;
        }
        label.Height = card.Height;
        card.Width = left + label.Width + right;
        label.Transform.LocalPosition = new Vector2((left - right) / 2, 0);
        var icon = card.GameObject.Find("Icon");
        if (icon != null) UiTransform.Of(icon).LocalPosition = new Vector2(-card.Width / 2 + Theme.Spacing * 2 + iconSize / 2, 0);
    }

    protected override void OnEnable()
    {
        if (Card != null) StartRoutine(Run(Card));
    }

    private IEnumerator Run(UiWidget card)
    {
        var root = UiRoot.Find(GameObject);
        var top = (root?.Height ?? 720) / 2f;
        var rest = new Vector2(0, top - Margin - card.Height / 2);
        var away = new Vector2(0, top + card.Height);
        card.Transform.LocalPosition = away;
        var slide = Theme.AnimSeconds * 1.5f;
        var tIn = TweenPosition.Begin(card.GameObject, slide, rest);
        tIn.Method = UiTweener.Ease.BackOut;
        yield return new WaitForSecondsRealtime(slide + DisplaySeconds);
        var tOut = TweenPosition.Begin(card.GameObject, slide, away);
        tOut.Method = UiTweener.Ease.EaseIn;
        yield return new WaitForSecondsRealtime(slide);
        GameObject.GetComponent<AbstractStackableUiMessage>()?.OnTimeup();
    }
}
