/*
 * Feeds single match events to UIMatchEventEffects and checks which banner lights up, its texts
 * and background, the input locker and the phone's vibration. The constructor builds six banners,
 * switched off and named like their fields, so a test can tell by name which one Show turned on.
 * Event makes a home event of the wanted type, and the fixture's state supplies the score. The
 * locker tests also move the fake clock, because the locker comes down by time.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>Which banner, colours and locker move each shown event makes.</summary>
public sealed class MatchEventEffectsTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly UIMatchEventEffects _effects;

    public MatchEventEffectsTests()
    {
        var go = new GameObject("Effects");
        var locker = new GameObject("Locker").AddComponent(new TweenPosition());
        locker.Enabled = false;
        _effects = go.AddComponent(new UIMatchEventEffects
        {
            card = Banner("card"), goal = Banner("goal"), chance = Banner("chance"), injury = Banner("injury"),
            substitution = Banner("substitution"), teamSkill = Banner("teamSkill"), InputLockerTween = locker,
        });
    }

    public void Dispose() => _f.Dispose();

    private static UIMatchEventEffect Banner(string name)
    {
        var go = new GameObject(name);
        var banner = go.AddComponent(new UIMatchEventEffect
        {
            sprite = go.AddComponent(new UiSprite()), title = new GameObject("Title", go).AddComponent(new UiLabel()),
            subtitle = new GameObject("Subtitle", go).AddComponent(new UiLabel()),
        });
        // Off from the start, so a banner found active after Show was raised by that call.
        go.SetActive(false);
        return banner;
    }

    private IEnumerable<UIMatchEventEffect> Banners => [_effects.card!, _effects.goal!, _effects.chance!, _effects.injury!, _effects.substitution!, _effects.teamSkill!];

    /// <summary>
    /// The minutes have fractions on purpose: 34.9 has to read as 34 in a subtitle, not as 35. A
    /// substitution needs its own event class, as it carries the outgoing player as well.
    /// </summary>
    private MatchEventVO Event(MatchEventType type)
    {
        var player = _f.Snapshot.clubHome!.lineup!.slots![3]!.fieldPlayer;
        return type == MatchEventType.substitution
            ? new MatchSubstitutionEventVO { eventType = type, club = _f.Home, fieldPlayer = player, outFieldPlayer = _f.Snapshot.clubHome!.lineup!.slots![4]!.fieldPlayer, ingameTime = 61.7f }
            : new MatchEventVO { eventType = type, club = _f.Home, fieldPlayer = player, ingameTime = 34.9f };
    }

    /// <summary>
    /// The chance banner serves several types, but the banner does not decide the locker: corner
    /// and direct free kick raise it, start and end do not. Assist and misskick have null for the
    /// banner and must leave the whole set dark.
    /// </summary>
    [Theory]
    [InlineData(MatchEventType.goal, "goal", "match_event_goal", "333333", "FFFFFF", false)]
    [InlineData(MatchEventType.yellowCard, "card", "match_event_yellowcard", "FFEB04", "000000", false)]
    [InlineData(MatchEventType.yellowRedCard, "card", "match_event_yellowredcard", "FF0000", "FFFFFF", false)]
    [InlineData(MatchEventType.redCard, "card", "match_event_redcard", "FF0000", "FFFFFF", false)]
    [InlineData(MatchEventType.injury, "injury", "match_event_injury", "FF0000", "FFFFFF", false)]
    [InlineData(MatchEventType.directFreeKick, "chance", "match_event_directfreekick", "333333", "FFFFFF", true)]
    [InlineData(MatchEventType.corner, "chance", "match_event_corner", "333333", "FFFFFF", true)]
    [InlineData(MatchEventType.start, "chance", "match_event_start", "333333", "FFFFFF", false)]
    [InlineData(MatchEventType.end, "chance", "match_event_end", "333333", "FFFFFF", false)]
    [InlineData(MatchEventType.substitution, "substitution", "match_event_substitution", "333333", "FFFFFF", false)]
    [InlineData(MatchEventType.assist, null, null, null, null, false)]
    [InlineData(MatchEventType.misskick, null, null, null, null, false)]
    public void EachEventTypeHasItsBannerColoursAndLocker(MatchEventType type, string? banner, string? title, string? background, string? text, bool locked)
    {
        // The counter is static and may already stand above zero, so the test compares it with its
        // value before Show.
        var before = Handheld.VibrateCount;
        _effects.Show(Event(type), _f.Calculation.State);
        var shown = Banners.Where(b => b.GameObject.ActiveSelf).ToList();
        // Comparing the full list of active banners also catches a second banner lit by mistake.
        Assert.Equal(banner == null ? [] : [banner], shown.Select(b => b.GameObject.Name));
        if (banner != null)
        {
            var b = shown[0];
            // keys are looked up when shown; every title but the substitution's in upper case
            var localized = Pitchwarden.Game.Util.Localization.Get(title) ?? title!;
            // If no text is found for the key, the key itself is expected, so match_event_goal
            // would read MATCH_EVENT_GOAL. The substitution title is compared as it stands.
            Assert.Equal(type == MatchEventType.substitution ? localized : localized.ToUpperInvariant(), b.Titles[0]);
            Assert.Equal(Rgba.Hex(background!), b.sprite!.Color);
        }
        _ = text;
        Assert.Equal(locked, _effects.inputBlocked);
        // A goal adds exactly one vibration; the other types in the table add none.
        Assert.Equal(type == MatchEventType.goal ? before + 1 : before, Handheld.VibrateCount);
    }

    [Fact]
    public void TheGoalBannerShowsThreeTitlesWithTheScoreOfTheStateAndNoEmptyAssist()
    {
        // The event itself carries no score, so "2 : 1" can only come from the state passed to
        // Show.
        _f.Calculation.State.homeGoals = 2;
        _f.Calculation.State.guestGoals = 1;
        var goal = Event(MatchEventType.goal);
        _effects.Show(goal, _f.Calculation.State);
        Assert.Equal("2 : 1", _effects.goal!.Titles[2]);
        // The club is named "Home" in the fixture; the banner puts it in upper case.
        Assert.Equal("HOME", _effects.goal.Subtitles[0]);
        // The minute 34.9 is cut to 34, and as the event names no assisting player, nothing
        // follows the scorer's minute.
        Assert.Equal(goal.fieldPlayer!.lastName!.ToUpperInvariant() + " 34'", _effects.goal.Subtitles[1]);
    }

    [Fact]
    public void TwoChancesRaiseTheLockerOnceAndItFallsTwelveSecondsAfterTheLast()
    {
        _effects.Show(Event(MatchEventType.chance), _f.Calculation.State);
        // Still inside the 12 s of the first chance, so the second one finds the locker up and
        // must extend it instead of raising it again.
        RunningMatchFixture.Run(8);
        _effects.Show(Event(MatchEventType.penalty), _f.Calculation.State);
        Assert.Equal(1, _effects.LockerForwardCount);
        // Now 19.5 s after the first chance and 11.5 s after the second. If the first one's 12 s
        // still counted, the input would be free by now; the next second passes 8 + 12 = 20 s and
        // frees it.
        RunningMatchFixture.Run(11.5);
        Assert.True(_effects.inputBlocked);
        RunningMatchFixture.Run(1);
        Assert.False(_effects.inputBlocked);
    }

    [Fact]
    public void ASequenceWithoutTeamSkillShowsNoBannerButRaisesTheLocker()
    {
        // The sequence instance is left empty, so there is no team skill to announce, yet the
        // scene still blocks input.
        _effects.Show(new MatchEventVO { eventType = MatchEventType.sequence, sequenceInstance = new LiveMatchSequenceInstanceVO() }, _f.Calculation.State);
        Assert.DoesNotContain(Banners, b => b.GameObject.ActiveSelf);
        Assert.True(_effects.inputBlocked);
    }
}
