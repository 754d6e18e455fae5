using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Notification.View;

/// <summary>
/// A notification that falls due while the game runs, as the desktop shows it: a card with title and text that
/// slides in under the top edge for a few seconds, over the dialogs; a click on it is the notification's click.
/// </summary>
public sealed class NotificationBanner : Behaviour
{
    public const float Width = 520;
    public const float Height = 84;
    public const float Margin = 24;
    public const int BannerDepth = 100;

    private UiWidget? _card;
    private Action? _clicked;
    private float _seconds;

    /// <summary>Shows the banner above the default dialogs; none when there is no place for it.</summary>
    public static NotificationBanner? Show(string title, string text, float seconds, Action clicked)
    {
        var parent = UiMessageFactory.instance?.GameObject;
        if (parent == null || parent.IsDestroyed) return null;
        var root = new GameObject("NotificationBanner", parent);
        // above the screens, the header and the dialogs
        root.AddComponent(new UiPanel { Depth = BannerDepth });
        var card = UiFactory.Sprite(root, "Card", "panel", Width, Height, Theme.PanelRaised, 50);
        UiFactory.Sprite(card.GameObject, "Accent", "panel_small", 6, Height, Theme.Highlight, 51).Transform.LocalPosition = new Vector2(-Width / 2 + 3, 0);
        UiFactory.Sprite(card.GameObject, "Icon", "clock", 30, 30, Theme.Highlight, 52).Transform.LocalPosition = new Vector2(-Width / 2 + 40, 0);
        var left = -Width / 2 + 72;
        var textWidth = Width - 72 - 20;
        var headline = UiFactory.Label(card.GameObject, "Title", title, Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, textWidth, 0, 54);
        headline.Transform.LocalPosition = new Vector2(left + textWidth / 2, 16);
        var body = UiFactory.Label(card.GameObject, "Text", text, Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, textWidth, 36, 54);
        body.MaxLines = 2;
        body.Transform.LocalPosition = new Vector2(left + textWidth / 2, -14);
        card.GameObject.AddComponent(new UiCollider());
        var button = card.GameObject.AddComponent(new UiButton { Target = card, DefaultColor = Theme.PanelRaised, HoverColor = Theme.PanelHover, PressedScale = 0.98f });
        var banner = root.AddComponent(new NotificationBanner { _card = card, _clicked = clicked, _seconds = seconds });
        button.AddOnClick(banner.Click);
        return banner;
    }

    public void Click()
    {
        var clicked = _clicked;
        _clicked = null;
        clicked?.Invoke();
        GameObject.Destroy(GameObject);
    }

    protected override void OnEnable()
    {
        if (_card != null) StartRoutine(Run(_card));
    }

    private IEnumerator Run(UiWidget card)
    {
        var top = (UiRoot.Find(GameObject)?.Height ?? 720) / 2f;
        var rest = new Vector2(0, top - Margin - Height / 2);
        var away = new Vector2(0, top + Height);
        card.Transform.LocalPosition = away;
        var slide = Theme.AnimSeconds * 1.5f;
        TweenPosition.Begin(card.GameObject, slide, rest).Method = UiTweener.Ease.BackOut;
        yield return new WaitForSecondsRealtime(slide + _seconds);
        TweenPosition.Begin(card.GameObject, slide, away).Method = UiTweener.Ease.EaseIn;
        yield return new WaitForSecondsRealtime(slide);
        GameObject.Destroy(GameObject);
    }
}
