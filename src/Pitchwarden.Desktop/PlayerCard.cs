/*
 * Shows one player's figures and states in a fixed set of widgets that are created once and
 * refilled. The constructor lays out the labels and a pool of hidden state pills, then calls
 * Show(null) for the empty look. Show rewrites the texts, walks States in order and gives each
 * state that holds the next free pill. Pills left over are hidden again, so nothing of the
 * previous player remains.
 */
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>The selected player of the gallery: name, key figures and every state that holds for him.</summary>
public sealed class PlayerCard
{
    /// <summary>
    /// The order is a priority: there are nine states but six pills, so later entries drop out
    /// first when too many hold. Colours are functions, so the theme is read when a player is shown
    /// and not when this table is created. The handlers are shared by all cards.
    /// </summary>
    private static readonly (AbstractStateHandler Handler, string Text, Func<Rgba> Colour)[] States =
    [
        (new IsInLineupStateHandler(), "In the line-up", () => Theme.Primary),
        (new IsOnBenchStateHandler(), "On the bench", () => Theme.Info),
        (new IsNotInLineupNorBenchStateHandler(), "Not in the match squad", () => Theme.TextMuted),
        (new IsInjuredStateHandler(), "Injured", () => Theme.Error),
        (new HasCardStateHandler { cardType = Pitchwarden.Game.Mvcs.Common.Model.CardTypes.red }, "Suspended (red card)", () => Theme.Error),
        (new IsNotFreshStateHandler(), "Not fresh", () => Theme.Highlight),
        (new IsNotSellableHandler(), "Not for sale", () => Theme.Info),
        (new ContractExpiresHandler(), "Contract running out", () => Theme.Highlight),
        (new NoContractExtensionHandler(), "Will not extend", () => Theme.TextMuted),
    ];

    private readonly CurrencyFormatter _money;
    private readonly UiLabel _name;
    private readonly UiLabel _first;
    private readonly UiLabel _strength;
    private readonly UiLabel _facts;
    private readonly UiSprite _stars;
    private readonly List<(UiSprite Pill, UiLabel Text)> _chips = new();

    public PlayerCard(GameObject parent, Vector2 topLeft, float width, float height, CurrencyFormatter money)
    {
        _money = money;
        var card = UiFactory.Card(parent, "PlayerCard", width, height, Theme.Panel);
        UiFactory.PlaceTopLeft(card, topLeft.X, topLeft.Y);
        var go = card.GameObject;
        // Upper left corner inside a margin of 20, measured from the card's centre with y
        // downwards. A card of 272 by 544 gives left = -116 and y = -252.
        float left = -width / 2 + 20, y = -height / 2 + 20;
        var caption = UiFactory.Label(go, "Caption", "SELECTED PLAYER", Theme.FontSmall, Theme.TextMuted, true);
        Top(caption, left, y);
        _first = UiFactory.Label(go, "First", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, width - 40, 26);
        Top(_first, left, y + 34);
        _name = UiFactory.Label(go, "Name", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, width - 40, 34);
        Top(_name, left, y + 60);
        _strength = UiFactory.Label(go, "Strength", "", 52, Theme.Highlight, true, UiLabel.HAlign.Left, 120, 60);
        Top(_strength, left, y + 104);
        _stars = UiFactory.Sprite(go, "Stars", "ClubStar0", 110, 20, Theme.Highlight, 3);
        _stars.Type = UiSprite.Kind.Simple;
        Top(_stars, left + 128, y + 122);
        _facts = UiFactory.Label(go, "Facts", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, width - 40, 70);
        _facts.OverflowMethod = UiLabel.Overflow.ClampContent;
        _facts.VerticalAlignment = UiLabel.VAlign.Top;
        Top(_facts, left, y + 176);
        var statesCaption = UiFactory.Label(go, "StatesCaption", "STATUS", Theme.FontSmall, Theme.TextMuted, true);
        Top(statesCaption, left, y + 262);
        // This count sets how many states can show. The sixth pill ends at y + 500, which is 24
        // above the lower edge of a 544-high card, so a seventh needs a taller card.
        for (var i = 0; i < 6; i++)
        {
            var pill = UiFactory.Sprite(go, "State" + i, "pill", width - 40, 30, Theme.PanelRaised, 2);
            Top(pill, left, y + 290 + i * 36);
            var text = UiFactory.Label(pill.GameObject, "Text", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Left, width - 64, 24, 3);
            text.Transform.LocalPosition = new Vector2(4, 0);
            pill.GameObject.SetActive(false);
            _chips.Add((pill, text));
        }
        // Has to come last, as Show writes to the widgets and pills created above.
        Show(null);
    }

    private static void Top(UiWidget w, float left, float top) => UiFactory.PlaceTopLeft(w, left, top);

    public void Show(FieldPlayerVO? p)
    {
        _first.Text = p?.firstName ?? "";
        _name.Text = p == null ? "No player selected" : (p.lastName ?? "").ToUpperInvariant();
        // The cast cuts the fraction off: 78.9 shows as 78.
        _strength.Text = p == null ? "" : ((int)p.strength).ToString(CultureInfo.CurrentCulture);
        // Without a player the name still ends in 0, and the next line hides the sprite.
        _stars.SpriteName = FieldPlayerPotentialRenderer.SPRITE_BASE_NAME + (p?.potentialStars ?? 0);
        _stars.Enabled = p != null;
        _facts.Text = p == null ? "" :
            $"Age {p.age} · {PositionName(p.bestPosition)}\nValue {_money.Format(p.marketValue)} · Salary {(p.salary / 1000000f).ToString("0.##", CultureInfo.CurrentCulture)} M\nContract: {p.contractRemainingDuration} season(s) left";
        var shown = 0;
        foreach (var (handler, text, colour) in States)
        {
            // Pills are filled without gaps. For an injured, tired player outside the match squad,
            // pills 0 to 2 read "Not in the match squad", "Injured" and "Not fresh", and 3 to 5
            // stay hidden.
            if (shown >= _chips.Count || p == null || !handler.hasState(p)) continue;
            var chip = _chips[shown++];
            chip.Pill.GameObject.SetActive(true);
            // Takes 30 percent of the state's colour over the panel colour: a channel of 200 over
            // 100 gives 130.
            chip.Pill.Color = Mix(colour(), Theme.PanelRaised, 0.3f);
            chip.Text.Text = text;
            chip.Text.Color = Theme.Text;
        }
        for (var i = shown; i < _chips.Count; i++) _chips[i].Pill.GameObject.SetActive(false);
    }

    // An opaque tint: a transparent pill would fade its text too.
    private static Rgba Mix(Rgba a, Rgba b, float t) =>
        new((byte)(b.R + (a.R - b.R) * t), (byte)(b.G + (a.G - b.G) * t), (byte)(b.B + (a.B - b.B) * t), 255);

    /// <summary>
    /// The key lookup takes a player, so a temporary one carries just the position. If there is no
    /// translation, the enum's own name is shown.
    /// </summary>
    private static string PositionName(FieldPlayerPosition position) =>
        Pitchwarden.Game.Util.Localization.Get(FieldPlayerBestPositionRenderer.Key(new FieldPlayerVO { bestPosition = position }, false)) ?? position.ToString();
}
