/*
 * Builds the object tree of the running match in code and wires its views to each other. Build
 * calls one helper per area, keeps the references that areas need from one another, and ends by
 * attaching a LiveMatchStateView that holds the banners, the pressure bar and the sequence
 * handler. The helpers share the layout constants, the spacing unit S and one base depth, so an
 * offset such as Depth + 4 only has meaning relative to the others. Tweens, icons and banners are
 * created switched off and handed to their views as references. List rows are not built here but
 * described as templates.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// The running-match panel of the live-match screen: header and strength with the commitment slider on the left,
/// the pitch with my eleven, the pressure bar above it and the event banners over it; the swap button turns the
/// pitch into the line-up and bench lists. The input locker slides over the controls during a chance.
/// </summary>
public static class LiveMatchRunningTemplate
{
    /// <summary>
    /// Base of the draw order for the whole panel. Fixed offsets are added to it, from the cards at
    /// +0 up to the input locker's contents at +31, so a new widget needs an offset chosen between
    /// its neighbours.
    /// </summary>
    private const int Depth = 20;
    /// <summary>
    /// ColumnX is a centre, not an edge: the left column spans -620 to -320. The pitch, centred at
    /// 160 and 900 wide, spans -290 to 610, which leaves a gap of 30 between them. Widening either
    /// one eats into that gap.
    /// </summary>
    private const float ColumnX = -470, ColumnWidth = 300;
    private const float PitchX = 160, PitchY = -60, PitchWidth = 900, PitchHeight = 500;
    /// <summary>
    /// Used both as the cell height of the two list grids and to size and centre the contents of a
    /// row, so rows and grid stay in step when it changes.
    /// </summary>
    private const float RowHeight = 38;
    /// <summary>
    /// Read from the theme at each use, unlike the constants above. Sizes written as multiples of S
    /// scale with the theme, while the plain numbers around them do not.
    /// </summary>
    private static float S => Theme.Spacing;

    public static GameObject Build(GameObject page)
    {
        var panel = UiFactory.Group(page, "RunningMatch");
        UiTransform.Of(panel);
        // The pitch comes first because the eleven is parented to its object, and the sequence
        // handler further down needs the pitch component.
        var (pitch, pitchObject) = Pitch(panel);
        var lineup = Eleven(pitchObject);
        // Only the eleven's holder is given to the pitch, not the pitch object itself, so hiding
        // it leaves the grass, the lines and the replay players alone.
        pitch.hiddenWhileReplaying = lineup.GameObject;
        var lists = Lists(panel);
        var bar = PressureBar(panel);
        var effects = Banners(panel);
        var header = Header(panel);
        var strength = Strength(panel);
        var swap = UiFactory.Button(panel, "SwapButton", Text("screen_livematch_substitutions"), ColumnWidth, 6 * S, UiFactory.ButtonStyle.Secondary);
        Raise(swap.GameObject, Depth + 2);
        UiTransform.Of(swap.GameObject).LocalPosition = new Vector2(ColumnX, -250);
        var swapLabel = swap.GameObject.GetComponentInChildren<UiLabel>()!;
        // The lists' own active flag is the only record of which side is showing. A first click
        // finds it false, so the lists open, the eleven is hidden and the label changes to the way
        // back; a second click reverses all three.
        swap.AddOnClick(() =>
        {
            var showLists = !lists.ActiveSelf;
            lists.SetActive(showLists);
            lineup.GameObject.SetActive(!showLists);
            swapLabel.Text = Text(showLists ? "screen_livematch_show_pitch" : "screen_livematch_substitutions");
            // Passing true includes inactive objects in the search. It matters on the click that
            // closes the lists, since they have already been deactivated by then and both views
            // must still hear of it.
            lists.GetComponentInChildren<LiveMatchLineupListView>(true)?.OnSwapButtonClick();
            lists.GetComponentInChildren<LiveMatchBenchListView>(true)?.OnSwapButtonClick();
        });
        // Matches the state the click handler starts from: lists closed, eleven visible, and the
        // button already labelled for substitutions.
        lists.SetActive(false);
        // The locker belongs to the panel, not to the banners, so its tween is built separately
        // and handed over here, before the stage view receives the effects.
        effects.InputLockerTween = Locker(panel);

        // The initialiser attaches the pressure bar and sequence handler to the panel while it
        // runs, so both exist and are referenced before the stage view itself is attached.
        var stage = new LiveMatchStateView
        {
            eventEffects = effects,
            pressureBar = panel.AddComponent(new UIPressureBar { bar = bar }),
            sequenceHandler = panel.AddComponent(new UIMatchSequenceHandler { pitch = pitch }),
        };
        panel.AddComponent(stage);
        // Both views sit on their own cards, and nothing else in the panel needs a reference to
        // them.
        _ = header;
        _ = strength;
        return panel;
    }

    /// <summary>
    /// A missing translation shows the key itself instead of an empty label. The text is looked up
    /// when a widget is built, so only the swap label, which is set again on each click, is looked
    /// up later.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) ?? key;

    /// <summary>The running panel's pitch with the replay's players and ball, as the panel has it.</summary>
    public static (LiveMatchPitchNew, GameObject) Pitch(GameObject parent)
    {
        var card = UiFactory.Sprite(parent, "Pitch", "panel", PitchWidth, PitchHeight, Theme.PitchGrass, Depth);
        card.Transform.LocalPosition = new Vector2(PitchX, PitchY);
        var go = card.GameObject;
        // The tag value is taken from the sequence handler's own constant, so the two cannot drift
        // apart.
        go.Tag = UIMatchSequenceHandler.PitchTag;
        const int stripes = 12;
        // Stepping by two paints every other band and lets the grass colour show between them.
        // With 12 bands of 75 units, i = 0 is centred at -450 + 37.5 = -412.5 and i = 10 at 337.5.
        for (var i = 0; i < stripes; i += 2)
        {
            var stripe = UiFactory.Sprite(go, "Stripe" + i, "white", PitchWidth / stripes, PitchHeight - 2 * S, Theme.PitchGrassStripe, Depth);
            stripe.Transform.LocalPosition = new Vector2(-PitchWidth / 2 + (i + 0.5f) * PitchWidth / stripes, 0);
        }
        var line = Theme.PitchLine.WithAlpha(0.55f);
        UiFactory.Sprite(go, "Outline", "outline", PitchWidth - 4 * S, PitchHeight - 4 * S, line, Depth + 1);
        UiFactory.Sprite(go, "Halfway", "white", 2, PitchHeight - 4 * S, line, Depth + 1);
        UiFactory.Sprite(go, "Circle", "ring", 16 * S, 16 * S, line, Depth + 1);
        // The outline's side edge lies 2 S inside the pitch edge, and a box is 14 S wide. Moving
        // its centre another 7 S inwards makes its outer edge meet the outline on either side.
        foreach (var side in new[] { -1, 1 })
        {
            var box = UiFactory.Sprite(go, side < 0 ? "BoxLeft" : "BoxRight", "outline", 14 * S, 30 * S, line, Depth + 1);
            box.Transform.LocalPosition = new Vector2(side * (PitchWidth / 2 - 2 * S - 7 * S), 0);
        }
        return (Replay(go), go);
    }

    /// <summary>The replay's sprite players, eleven a side with the keeper last, and the ball with its shadow.</summary>
    private static LiveMatchPitchNew Replay(GameObject pitchObject)
    {
        var holder = UiFactory.Group(pitchObject, "Replay");
        // Both registrations come before the first use of what they name: the run and walk atlas
        // fetched in Side, and the football sprite used for the ball.
        PitchPlayerAtlases.Register();
        LiveMatch.View.LiveMatchIcons.Register();
        var runWalk = holder.AddComponent(new AtlasSpriteMapper { atlasPath = PitchPlayerAtlases.RunWalk });
        var strikeTackle = holder.AddComponent(new AtlasSpriteMapper { atlasPath = PitchPlayerAtlases.StrikeTackle });
        // Builds one team under the shared holder; both teams use the same two sprite mappers.
        // ToArray runs the lazy Select once, so exactly eleven objects per side are created and
        // the array keeps index 10 as the keeper.
        LiveMatchFieldPlayer3DNew[] Side(bool home) => Enumerable.Range(0, 11).Select(i =>
        {
            var go = UiFactory.Group(holder, (home ? "Home" : "Guest") + "Player" + i);
            var body = go.AddComponent(new UiSprite
            {
                Atlas = UiAtlas.Get(PitchPlayerAtlases.RunWalk), SpriteName = "Walk3600001.png", Width = (int)(PitchPlayerAtlases.Width * 1.1f),
                Height = (int)(PitchPlayerAtlases.Height * 1.1f), Pivot = UiPivot.Bottom, Color = Theme.Text, Depth = Depth + 20,
            });
            var name = UiFactory.Label(go, "Name", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 20 * S, 3 * S, Depth + 22);
            name.EffectStyle = UiLabel.Effect.Shadow;
            name.Transform.LocalPosition = new Vector2(0, -1.6f * S);
            var player = go.AddComponent(new LiveMatchFieldPlayer3DNew
            {
                isHomeTeam = home, spriteRenderer = body, nameRenderer = name, runWalkSprites = runWalk, strikeTackleSprites = strikeTackle,
            });
            // the keepers keep their own colours
            if (i == 10) body.Color = home ? Theme.Highlight : Theme.Info;
            return player;
        }).ToArray();
        // The offsets stack the replay: shadow at +19 under the bodies at +20, names at +22 and
        // the ball at +23 over them all.
        var shadow = UiFactory.Sprite(holder, "BallShadow", "circle", S, S * 0.6f, Theme.Background.WithAlpha(0.45f), Depth + 19);
        var ballSprite = UiFactory.Sprite(holder, "Ball", LiveMatch.View.LiveMatchIcons.Football, 2 * S, 2 * S, Theme.Text, Depth + 23);
        var ball = ballSprite.GameObject.AddComponent(new LiveMatchBall3DNew { shadow = shadow.GameObject });
        ballSprite.GameObject.AddComponent(new PitchBallView { ball = ball, shadow = shadow });
        return pitchObject.AddComponent(new LiveMatchPitchNew
        {
            homeTeamPlayers = Side(true), guestTeamPlayers = Side(false), ball = ball,
            screenScale = new Vector2((PitchWidth / 2 - 2 * S) / 5.3f, (PitchHeight / 2 - 4 * S) / 2.5f),
        });
    }

    /// <summary>My eleven on the pitch, each slot placed by its formation position.</summary>
    private static LiveMatchLineupView Eleven(GameObject pitch)
    {
        var holder = UiFactory.Group(pitch, "Eleven");
        // The area is smaller than the pitch so that slots, which are placed by their centre, do
        // not hang far over the edge. A formation position of (0, 0) lands at x = -width / 2 + 40
        // and y = 0, in front of the left goal.
        var view = new LiveMatchLineupView { pitchSize = new Vector2(PitchWidth - 16 * S, PitchHeight - 12 * S) };
        // The renderers must be in the list before the view is attached: the mediator hands its
        // strength and tiredness callbacks only to those it finds there, and SetLineup fills slots
        // by the same index.
        for (var i = 0; i < 11; i++) view.fpRenderers.Add(Slot(holder, i));
        holder.AddComponent(view);
        return view;
    }

    /// <summary>
    /// Builds one player badge: a pill with the position disc on its left, name over strength in
    /// the middle, and the status icons on the right. All parts are placed relative to the slot's
    /// centre, so the view can move the slot as a whole.
    /// </summary>
    private static MatchStateLineupFieldPlayerRenderer Slot(GameObject parent, int index)
    {
        var slot = UiFactory.Group(parent, "Slot" + index);
        var bg = UiFactory.Sprite(slot, "Background", "pill", 19 * S, 7 * S, Theme.Panel.WithAlpha(0.88f), Depth + 3);
        _ = bg;
        var disc = UiFactory.Sprite(slot, "Disc", "circle", 6 * S, 6 * S, Theme.Secondary, Depth + 4);
        disc.Transform.LocalPosition = new Vector2(-6.2f * S, 0);
        var r = new MatchStateLineupFieldPlayerRenderer
        {
            position = UiFactory.Label(disc.GameObject, "Position", "", Theme.FontSmall - 2, Theme.Text, true, UiLabel.HAlign.Center, 6 * S, 3 * S, Depth + 5),
        };
        r.playerName = UiFactory.Label(slot, "Name", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Left, 11 * S, 3 * S, Depth + 4);
        r.playerName.Pivot = UiPivot.Left;
        r.playerName.Transform.LocalPosition = new Vector2(-2.6f * S, 1.4f * S);
        r.strength = UiFactory.Label(slot, "Strength", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Left, 6 * S, 3 * S, Depth + 4);
        r.strength.Pivot = UiPivot.Left;
        r.strength.Transform.LocalPosition = new Vector2(-2.6f * S, -1.5f * S);
        r.locked = Icon(slot, "Locked", "lock", 2.2f * S, Theme.TextMuted, -6.2f * S, 0, Depth + 6);
        // The three card icons share one place, and so do the injury and tired icons below, so
        // only one of each group can be seen properly at a time. The second yellow and the
        // straight red look the same here.
        r.yellowCard = Icon(slot, "YellowCard", "white", S, Rgba.Yellow, 7.8f * S, 1.6f * S, Depth + 5, 1.4f * S);
        r.yellowRedCard = Icon(slot, "YellowRedCard", "white", S, Theme.Error, 7.8f * S, 1.6f * S, Depth + 5, 1.4f * S);
        r.redCard = Icon(slot, "RedCard", "white", S, Theme.Error, 7.8f * S, 1.6f * S, Depth + 5, 1.4f * S);
        r.injuryIcon = Icon(slot, "Injury", "plus", 2 * S, Theme.Error, 7.6f * S, -1.5f * S, Depth + 5);
        r.freshnesWarning = Icon(slot, "Tired", "warning", 2 * S, Theme.Highlight, 7.6f * S, -1.5f * S, Depth + 5);
        r.willBeExchangedIcon = Icon(slot, "Exchange", "arrow_down", 2.4f * S, Theme.Info, 4.6f * S, -1.5f * S, Depth + 5);
        // Each label gets two tweens, one for scale and one for colour. The name's colour returns
        // to the normal text colour, while the strength's ends on the highlight colour, which is
        // also the colour each label was built with.
        r.nameScaleTween = Tween(new TweenScale { From = new Vector2(1.25f), To = Vector2.One }, r.playerName.GameObject);
        r.strengthScaleTween = Tween(new TweenScale { From = new Vector2(1.25f), To = Vector2.One }, r.strength.GameObject);
        r.nameColorTweeN = Tween(new TweenColor { From = Theme.Highlight, To = Theme.Text }, r.playerName.GameObject);
        r.strengthColorTween = Tween(new TweenColor { From = Theme.Text, To = Theme.Highlight }, r.strength.GameObject);
        // Targets the pill behind the badge, which is a sibling of the disc and labels, not their
        // parent.
        r.injuryAlphaTween = Tween(new TweenAlpha { From = 1, To = 0.45f }, bg.GameObject);
        return slot.AddComponent(r);
    }

    /// <summary>
    /// Attaches a tween in a disabled state, so building the panel starts no animation; the
    /// returned reference is what lets a renderer play it later. The fixed duration overrides any
    /// the caller has set.
    /// </summary>
    private static T Tween<T>(T tween, GameObject target) where T : UiTweener
    {
        tween.Duration = 0.6f;
        target.AddComponent(tween);
        tween.Enabled = false;
        return tween;
    }

    /// <summary>
    /// Without a height the icon is square; the cards pass one to become upright rectangles. The
    /// icon starts inactive, so whoever receives the object has to activate it.
    /// </summary>
    private static GameObject Icon(GameObject parent, string name, string sprite, float size, Rgba colour, float x, float y, int depth, float? height = null)
    {
        var icon = UiFactory.Sprite(parent, name, sprite, size, height ?? size, colour, depth);
        icon.Transform.LocalPosition = new Vector2(x, y);
        icon.GameObject.SetActive(false);
        return icon.GameObject;
    }

    private static LiveMatchPressureBar3D PressureBar(GameObject parent)
    {
        var holder = UiFactory.Group(parent, "PressureBar");
        // The pitch's top edge is at -60 + 250 = 190, so the bar's centre sits 3.5 S above it, 60
        // units left of the pitch's centre.
        UiTransform.Of(holder).LocalPosition = new Vector2(PitchX - 60, PitchY + PitchHeight / 2 + 3.5f * S);
        var bar = holder.AddComponent(new LiveMatchPressureBar3D { attackingTeamColor = Theme.Text, defendingTeamColor = Theme.TextMuted.WithAlpha(0.5f) });
        var widget = holder.AddComponent(new PressureBarWidget { bar = bar, Depth = Depth + 2 });
        widget.Size = new Vector2(60 * S, 2 * S);
        return bar;
    }

    private static UIMatchEventEffects Banners(GameObject parent)
    {
        // All six banners are children of this one holder and share its position, a little above
        // the middle of the pitch, so two playing together would overlap.
        var holder = UiFactory.Group(parent, "Banners", PitchX, PitchY + 8 * S);
        var effects = new UIMatchEventEffects
        {
            goalSound = GameSounds.Goal, redCardSound = GameSounds.RedCard, injurySound = GameSounds.Injury,
            finishSound = GameSounds.FinalWhistle, startSound = GameSounds.KickOffWhistle, backgroundSound = GameSounds.CrowdLoop,
            card = Banner(holder, "Card"), goal = Banner(holder, "Goal"), chance = Banner(holder, "Chance"),
            injury = Banner(holder, "Injury"), substitution = Banner(holder, "Substitution"), teamSkill = Banner(holder, "TeamSkill"),
        };
        return holder.AddComponent(effects);
    }

    private static UIMatchEventEffect Banner(GameObject parent, string name)
    {
        var band = UiFactory.Sprite(parent, name + "Banner", "panel", 70 * S, 13 * S, UIMatchEventEffects.NeutralBackground, Depth + 10);
        var go = band.GameObject;
        var title = UiFactory.Label(go, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, 66 * S, 6 * S, Depth + 11);
        title.Transform.LocalPosition = new Vector2(0, 2.2f * S);
        title.EffectStyle = UiLabel.Effect.Shadow;
        var subtitle = UiFactory.Label(go, "Subtitle", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, 66 * S, 4 * S, Depth + 11);
        subtitle.Transform.LocalPosition = new Vector2(0, -3.4f * S);
        // Centred and 8 S high, this label overlaps both the title above and the subtitle below,
        // so it is an alternative to that pair and not a third line.
        var full = UiFactory.Label(go, "FullTitle", "", Theme.FontTitle + 8, Theme.Text, true, UiLabel.HAlign.Center, 66 * S, 8 * S, Depth + 11);
        full.EffectStyle = UiLabel.Effect.Shadow;
        // the banner shows while these play: a quick fade and pop in, a hold, a fade out
        var seconds = 3 * UIMatchEventEffects.BannerTitleSeconds;
        // The curve runs over the whole display time. Alpha climbs to 1 in the first 5 %, holds,
        // and falls over the last 8 %: at t = 0.96 it is 0.04 / 0.08 = 0.5.
        var fade = go.AddComponent(new TweenAlpha { From = 0, To = 1, Duration = seconds, Curve = t => t < 0.05f ? t / 0.05f : t > 0.92f ? (1 - t) / 0.08f : 1 });
        fade.Enabled = false;
        // The pop is over after 6 % of the time and then stays at full size. Halfway through it,
        // at t = 0.03, the scale is 0.925. Both tweens have the same duration so that they end
        // together.
        var pop = go.AddComponent(new TweenScale { From = new Vector2(0.85f), To = Vector2.One, Duration = seconds, Curve = t => t < 0.06f ? t / 0.06f : 1 });
        pop.Enabled = false;
        var banner = go.AddComponent(new UIMatchEventEffect { sprite = band, title = title, subtitle = subtitle, fullTitle = full, transitionTime = UIMatchEventEffects.BannerTitleSeconds });
        // Hidden only after every component is attached; the object has to be activated before the
        // banner can be seen.
        go.SetActive(false);
        return banner;
    }

    private static LiveMatchHeaderView Header(GameObject parent)
    {
        // The card is as wide as the column. Each crest and the name below it use the same x, 6 S
        // in from its side, which leaves the middle for the result and the minute.
        var card = UiFactory.Card(parent, "Header", ColumnWidth, 21 * S, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(ColumnX, 245);
        var go = card.GameObject;
        var view = new LiveMatchHeaderView
        {
            clubHome = Crest(go, "HomeCrest", -ColumnWidth / 2 + 6 * S),
            clubGuest = Crest(go, "GuestCrest", ColumnWidth / 2 - 6 * S),
        };
        view.homeName = SideName(go, "HomeName", -ColumnWidth / 2 + 6 * S);
        view.guestName = SideName(go, "GuestName", ColumnWidth / 2 - 6 * S);
        view.result = UiFactory.Label(go, "Result", "0:0", Theme.FontTitle + 8, Theme.Text, true, UiLabel.HAlign.Center, 18 * S, 7 * S, Depth + 2);
        view.result.Transform.LocalPosition = new Vector2(0, 3 * S);
        var pill = UiFactory.Sprite(go, "MinutePill", "pill", 10 * S, 3.5f * S, Theme.Error, Depth + 1);
        pill.Transform.LocalPosition = new Vector2(0, -4.5f * S);
        // The minute is a child of the pill, so moving or hiding the pill takes the text with it.
        view.ingameTime = UiFactory.Label(pill.GameObject, "Minute", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 9 * S, 3 * S, Depth + 2);
        go.AddComponent(view);
        return view;
    }

    private static ClubCrest Crest(GameObject parent, string name, float x)
    {
        var crest = ClubCrest.Build(parent, name, 6 * S, Depth + 2);
        UiTransform.Of(crest.GameObject).LocalPosition = new Vector2(x, 3 * S);
        return crest;
    }

    private static UiLabel SideName(GameObject parent, string name, float x)
    {
        var label = UiFactory.Label(parent, name, "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, 11 * S, 3 * S, Depth + 2);
        label.Transform.LocalPosition = new Vector2(x, -5 * S);
        return label;
    }

    private static LiveMatchStrengthCompareView Strength(GameObject parent)
    {
        var card = UiFactory.Card(parent, "Strength", ColumnWidth, 30 * S, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(ColumnX, 40);
        var go = card.GameObject;
        var w = ColumnWidth - 6 * S;
        var text = UiFactory.Label(go, "StrengthText", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, w, 4 * S, Depth + 2);
        text.Transform.LocalPosition = new Vector2(0, 10 * S);
        var bar = UiFactory.ProgressBar(go, "StrengthBar", w, 1.5f * S, 0, Theme.Primary);
        // The factory's bar and slider come with low depths of their own and would be drawn behind
        // the card, so both are lifted by the base depth.
        Raise(bar.GameObject, Depth);
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(0, 6 * S);
        var caption = UiFactory.Label(go, "CommitmentCaption", Text("screen_livematch_commitment"), Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, w, 3 * S, Depth + 2);
        caption.UpperCase = true;
        caption.Transform.LocalPosition = new Vector2(0, 0);
        // Both end marks are a single centred string, and the run of blanks sets their distance. A
        // change of font size or slider width moves them out of line with the slider's ends.
        var ends = UiFactory.Label(go, "CommitmentEnds", "-5 %                                    +5 %", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Center, w, 3 * S, Depth + 2);
        ends.Transform.LocalPosition = new Vector2(0, -8.5f * S);
        var slider = UiFactory.Slider(go, "CommitmentSlider", w - 4 * S, 0.5f);
        Raise(slider.GameObject, Depth);
        UiTransform.Of(slider.GameObject).LocalPosition = new Vector2(0, -4.5f * S);

        // Covers the slider and its end marks but not the caption: centred at -6 S and 9 S high,
        // it reaches from -10.5 S to -1.5 S, just where the caption's box ends. It is built
        // visible, and the view is given the object to control it.
        var locker = UiFactory.Sprite(go, "Locker", "panel_small", w + 2 * S, 9 * S, Theme.Background.WithAlpha(0.85f), Depth + 8);
        locker.Transform.LocalPosition = new Vector2(0, -6 * S);
        locker.GameObject.AddComponent(new UiCollider());
        UiFactory.Sprite(locker.GameObject, "Icon", "lock", 2.5f * S, 2.5f * S, Theme.Highlight, Depth + 9).Transform.LocalPosition = new Vector2(-6 * S, 0);
        var lockedText = UiFactory.Label(locker.GameObject, "Text", Text("screen_livematch_commitment_locked"), Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 14 * S, 3 * S, Depth + 9);
        lockedText.Pivot = UiPivot.Left;
        lockedText.Transform.LocalPosition = new Vector2(-3.5f * S, 0);
        var cooldown = UiFactory.Label(locker.GameObject, "Cooldown", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Right, 6 * S, 4 * S, Depth + 9);
        cooldown.Transform.LocalPosition = new Vector2(w / 2 - 4 * S, 0);

        var view = new LiveMatchStrengthCompareView { strengthComparer = bar, commitmentSlider = slider, strengthText = text, cooldownLabel = cooldown, locker = locker.GameObject };
        go.AddComponent(view);
        return view;
    }

    /// <summary>The lists behind the swap button: my players on the pitch, the bench, and the accept button.</summary>
    private static GameObject Lists(GameObject parent)
    {
        var card = UiFactory.Card(parent, "Lists", PitchWidth, PitchHeight, Theme.Panel, Depth + 1);
        card.Transform.LocalPosition = new Vector2(PitchX, PitchY);
        var go = card.GameObject;
        var lineupWidth = 520f;
        // The 8 S are the two outer margins of 3 S and the gap of 2 S between the lists. The bench
        // then starts at 70 + 5 S and ends at 450 - 3 S, level with the right margin.
        var benchWidth = PitchWidth - lineupWidth - 8 * S;
        var top = PitchHeight / 2 - 3 * S;
        var left = -PitchWidth / 2 + 3 * S;
        Caption(go, "LineupCaption", "screen_livematch_on_pitch", left, top);
        Caption(go, "BenchCaption", "screen_livematch_bench", left + lineupWidth + 2 * S, top);
        // above the accept button, under the bench
        var hint = UiFactory.Label(go, "Hint", Text("screen_livematch_swap_hint"), Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, benchWidth, 6 * S, Depth + 3);
        hint.MaxLines = 2;
        hint.Pivot = UiPivot.Left;
        // The hint is 6 S high, so it occupies 10 S to 16 S above the card's bottom edge. The
        // accept button occupies 2 S to 8 S, which leaves 2 S between them.
        hint.Transform.LocalPosition = new Vector2(left + lineupWidth + 2 * S, -PitchHeight / 2 + 13 * S);

        var lineupList = UiFactory.Group(go, "LineupList");
        var lineupView = lineupList.AddComponent(new LiveMatchLineupListView { listElementTemplate = LineupRow(lineupWidth) });
        var lineupGrid = UiFactory.Grid(lineupList, "Rows", lineupWidth, RowHeight);
        lineupGrid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(lineupGrid.GameObject).LocalPosition = new Vector2(left, top - 4 * S);
        // Rows are created at once and none are culled, as the list has no scroll area here. The
        // bench list below is set up in the same way.
        lineupGrid.GameObject.AddComponent(new UIMatchStateFieldPlayerList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });

        var accept = UiFactory.Button(go, "AcceptButton", Text("screen_livematch_accept_substitution"), 26 * S, 6 * S);
        Raise(accept.GameObject, Depth + 2);
        // Half the button's width of 26 S plus the margin of 3 S is taken off, so its right edge
        // lines up with the bench column.
        UiTransform.Of(accept.GameObject).LocalPosition = new Vector2(PitchWidth / 2 - 3 * S - 13 * S, -PitchHeight / 2 + 5 * S);
        // The button stands under the bench and is parented to the card, yet it is the line-up
        // view that drives it.
        lineupView.acceptSubstitutionBtn = accept;

        var benchList = UiFactory.Group(go, "BenchList");
        benchList.AddComponent(new LiveMatchBenchListView { listElementTemplate = BenchRow(benchWidth) });
        var benchGrid = UiFactory.Grid(benchList, "Rows", benchWidth, RowHeight);
        benchGrid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(benchGrid.GameObject).LocalPosition = new Vector2(left + lineupWidth + 2 * S, top - 4 * S);
        benchGrid.GameObject.AddComponent(new UILiveMatchBenchList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });
        return go;
    }

    private static void Caption(GameObject parent, string name, string key, float x, float y)
    {
        var caption = UiFactory.Label(parent, name, Text(key), Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 30 * S, 3 * S, Depth + 3);
        caption.UpperCase = true;
        caption.Pivot = UiPivot.Left;
        caption.Transform.LocalPosition = new Vector2(x, y);
    }

    /// <summary>
    /// Returns a recipe, not a row: the lambda runs for each instance and captures the width, so
    /// every row gets its own widgets and renderers.
    /// </summary>
    private static SceneTemplate LineupRow(float width) => new("LiveLineupRow", parent =>
    {
        var row = new GameObject("LiveLineupRow", parent);
        UiTransform.Of(row);
        // A row hangs down from its top left corner, so its middle is at -19. The background is 34
        // high, which leaves 4 units free before the next row.
        var middle = -RowHeight / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.PanelRaised, Pivot = UiPivot.TopLeft, Width = (int)width, Height = (int)RowHeight - 4, Depth = Depth + 2 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var selected = UiFactory.Sprite(row, "Selected", "outline", width, RowHeight - 4, Theme.Highlight, Depth + 3);
        selected.Pivot = UiPivot.TopLeft;
        selected.GameObject.SetActive(false);
        // The columns run from the left edge in steps of S: position 1.5 to 7.5, name 8 to 32,
        // strength 33 to 39, then icons centred at 41, 45 and 48.5. Widening one means moving all
        // those after it.
        var position = RowLabel(row, "Position", Theme.TextMuted, 1.5f * S, middle, 6 * S);
        var name = RowLabel(row, "Name", Theme.Text, 8 * S, middle, 24 * S);
        var strength = RowLabel(row, "Strength", Theme.Highlight, 33 * S, middle, 6 * S);
        var warn = Icon(row, "Tired", "warning", 2.2f * S, Theme.Highlight, 41 * S, middle, Depth + 4);
        var injury = Icon(row, "Injury", "plus", 2.2f * S, Theme.Error, 41 * S, middle, Depth + 4);
        var yellow = Icon(row, "Yellow", "white", 1.3f * S, Rgba.Yellow, 45 * S, middle, Depth + 4, 1.8f * S);
        var yellowRed = Icon(row, "YellowRed", "white", 1.3f * S, Theme.Error, 45 * S, middle, Depth + 4, 1.8f * S);
        var red = Icon(row, "Red", "white", 1.3f * S, Theme.Error, 45 * S, middle, Depth + 4, 1.8f * S);
        var lockIcon = Icon(row, "Lock", "lock", 2.2f * S, Theme.TextMuted, 48.5f * S, middle, Depth + 4);
        var button = UiFactory.Button(row, "OutButton", Text("screen_livematch_out"), 11 * S, RowHeight - 10, UiFactory.ButtonStyle.Secondary);
        Raise(button.GameObject, Depth + 3);
        // The button is 11 S wide and placed by its centre, so its right edge stays 1 S inside the
        // row whatever the row's width.
        UiTransform.Of(button.GameObject).LocalPosition = new Vector2(width - 6.5f * S, middle);
        // The renderers go on the row's root once the widgets they refer to exist. Each one
        // handles a single aspect of the player, so a new column needs both a widget and a
        // renderer.
        row.AddComponent(new FieldPlayerCurrentNameRenderer { label = name });
        row.AddComponent(new FieldPlayerCurrentPositionRenderer { label = position });
        row.AddComponent(new FieldPlayerCurrentStrengthRenderer { label = strength });
        row.AddComponent(new FieldPlayerFreshnessWarnOrInjuryRenderer { warnIcon = warn, injuryIcon = injury });
        row.AddComponent(new FieldPlayerPenaltiesRenderer { yellowCard = yellow, yellowRedCard = yellowRed, redCard = red });
        row.AddComponent(new PlayingPlayerStatusRenderer { lockObject = lockIcon, selected = selected.GameObject });
        row.AddComponent(new FieldPlayerSubstituteBtnRendererOut { myBtn = button });
        return row;
    });

    private static SceneTemplate BenchRow(float width) => new("LiveBenchRow", parent =>
    {
        var row = new GameObject("LiveBenchRow", parent);
        UiTransform.Of(row);
        var middle = -RowHeight / 2;
        // the name renderer reads the first label of the row
        var name = RowLabel(row, "Name", Theme.Text, 1.5f * S, middle, 16 * S);
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.PanelRaised, Pivot = UiPivot.TopLeft, Width = (int)width, Height = (int)RowHeight - 4, Depth = Depth + 2 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var selected = UiFactory.Sprite(row, "Selected", "outline", width, RowHeight - 4, Theme.Highlight, Depth + 3);
        selected.Pivot = UiPivot.TopLeft;
        selected.GameObject.SetActive(false);
        var first = RowLabel(row, "FirstSidePosition", Theme.TextMuted, 18.5f * S, middle, 5 * S);
        var second = RowLabel(row, "SecondSidePosition", Theme.TextMuted, 23.5f * S, middle, 5 * S);
        var button = UiFactory.Button(row, "InButton", Text("screen_livematch_in"), 9 * S, RowHeight - 10);
        Raise(button.GameObject, Depth + 3);
        UiTransform.Of(button.GameObject).LocalPosition = new Vector2(width - 5.5f * S, middle);
        _ = name;
        // Unlike the side position renderers it is given no label, so a label created ahead of
        // Name would receive the player's name instead. The button brings a label too and must
        // also come later.
        row.AddComponent(new FieldPlayerNameRenderer());
        row.AddComponent(new FieldPlayerFirstSidePositionRenderer { label = first });
        row.AddComponent(new FieldPlayerSecondSidePositionRenderer { label = second });
        // Bench rows have no lock icon, so lockObject stays unset here, unlike in the line-up row.
        row.AddComponent(new PlayingPlayerStatusRenderer { selected = selected.GameObject });
        row.AddComponent(new FieldPlayerSubstituteBtnRendererIn { myBtn = button });
        return row;
    });

    /// <summary>
    /// With the pivot on the left, x is the label's left edge and y its vertical middle, so callers
    /// can pass column starts directly.
    /// </summary>
    private static UiLabel RowLabel(GameObject row, string name, Rgba colour, float x, float y, float width)
    {
        var label = UiFactory.Label(row, name, "", Theme.FontBody, colour, true, UiLabel.HAlign.Left, width, 3 * S, Depth + 4);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    /// <summary>Slides over the controls on the left while a chance is played out.</summary>
    private static TweenPosition Locker(GameObject parent)
    {
        // Both points share the same y, so the locker moves only sideways, from 900 units left of
        // the column to the column itself.
        var hidden = new Vector2(ColumnX - 900, -118);
        var shown = new Vector2(ColumnX, -118);
        var locker = UiFactory.Sprite(parent, "InputLocker", "panel", ColumnWidth + 2 * S, 42 * S, Theme.Overlay, Depth + 30);
        // Set by hand because the tween is disabled below and would not place it; the position
        // must equal the tween's From, or the locker would jump when it starts.
        locker.Transform.LocalPosition = hidden;
        locker.GameObject.AddComponent(new UiCollider());
        var icon = UiFactory.Sprite(locker.GameObject, "Icon", "play", 4 * S, 4 * S, Theme.Highlight, Depth + 31);
        icon.Transform.LocalPosition = new Vector2(0, 2 * S);
        var text = UiFactory.Label(locker.GameObject, "Text", Text("match_event_chance"), Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, ColumnWidth, 4 * S, Depth + 31);
        text.UpperCase = true;
        text.Transform.LocalPosition = new Vector2(0, -3 * S);
        var tween = locker.GameObject.AddComponent(new TweenPosition { From = hidden, To = shown, Duration = Theme.AnimSeconds });
        tween.Enabled = false;
        return tween;
    }

    // the factory's widgets draw at their own small depths; on the cards they go above them
    private static void Raise(GameObject go, int by)
    {
        // Adds to each depth instead of setting it, so the widgets of one control keep their order
        // among themselves: depths 1 and 2 raised by 20 become 21 and 22. Inactive children are
        // included. Calling it twice on the same object raises it twice.
        foreach (var w in go.GetComponentsInChildren<UiWidget>(true)) w.Depth += by;
    }
}
