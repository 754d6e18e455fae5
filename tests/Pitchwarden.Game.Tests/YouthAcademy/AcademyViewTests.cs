/*
 * Tests the display rules of the academy screen, partly through static helpers that take the time
 * as an argument and partly through components placed on game objects. Setting Data on a renderer
 * makes it redraw, and the tests then read the active flags, labels and signals that result. The
 * constructor sets a fake clock and opens a temporary data folder, since a premium purchase is
 * looked up in Prefs. Dispose shuts the engine down and removes the folder.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.YouthAcademy;

/// <summary>The academy screen's rules: what is listed, locked, counted and draggable.</summary>
public sealed class AcademyViewTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 22, 0, 0, DateTimeKind.Utc);
    private const long Hour = 3_600_000;
    /// <summary>
    /// Each test instance gets its own folder, so stored prefs never land in a folder another test
    /// is using.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-academy-view-").FullName;

    public AcademyViewTests()
    {
        Engine.Reset(new FakeDeviceClock(Start));
        GameTimer.ResetClock();
        // The folder is opened before the prefs are cleared, so the clearing applies to this
        // test's own store and no purchase is left over from an earlier test.
        DataFolder.Open(_folder);
        Prefs.DeleteAll();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
        // A folder that cannot be removed because a file is still in use must not turn a passed
        // test into a failed one.
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private static long Now => GameTimer.Now;

    /// <summary>
    /// The end is an absolute time in milliseconds, as GameTimer.Now is, and not a length.
    /// </summary>
    private static AcademyPerkVO Perk(string id, long end, bool premium = false) =>
        new() { id = ObjectId.FromString(id), endTimeStamp = end, duration = 24 * Hour, premium = premium, updateTimeStamp = 1 };

    [Fact]
    public void The_list_shows_running_perks_without_the_premium_one()
    {
        var running = Perk("p1", Now + 1);
        // Each of the other entries fails for one reason: p2 ends exactly now and so no longer
        // runs, p3 is premium, and the last is null. One millisecond left is enough for p1.
        var listed = PerkListMediator.Listed([running, Perk("p2", Now), Perk("p3", Now + Hour, true), null!], Now);
        Assert.Equal([running], listed);
        Assert.Empty(PerkListMediator.Listed(null, Now));
    }

    [Fact]
    public void An_unlock_time_ahead_unlocks_without_a_stored_purchase_and_a_past_purchase_locks_and_goes()
    {
        var premium = Perk("p1", Now + Hour, true);
        premium.unlockedUntil = Now + Hour;
        Assert.False(PerkListElementRenderer.IsLocked(premium, Now));
        premium.unlockedUntil = null;
        // The purchase is stored as the end time in milliseconds, written as culture-independent
        // text. With unlockedUntil cleared, this stored time alone unlocks the perk.
        Prefs.SetString(BuyPremiumPerkCommand.PaidPref, (Now + Hour).ToString(CultureInfo.InvariantCulture));
        Assert.False(PerkListElementRenderer.IsLocked(premium, Now));
        Prefs.SetString(BuyPremiumPerkCommand.PaidPref, (Now - 1).ToString(CultureInfo.InvariantCulture));
        Assert.True(PerkListElementRenderer.IsLocked(premium, Now));
        // IsLocked does more than answer: on finding a purchase that has run out it also deletes
        // the stored key.
        Assert.False(Prefs.HasKey(BuyPremiumPerkCommand.PaidPref));
    }

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(true, 1L, true)]
    [InlineData(false, null, false, true)]
    public void Only_an_unbound_perk_that_is_not_a_locked_premium_one_can_be_dragged(bool premium, long? unlockedIn, bool draggable, bool bound = false)
    {
        var cell = new GameObject("cell");
        // The drag component sits on the same cell as the renderer, which is not handed a
        // reference to it. It has to be there before Data is set, because that is when dragging is
        // switched on or off.
        var drag = cell.AddComponent(new UIPerkDragNDrop());
        var used = new GameObject("used", cell);
        var locked = new GameObject("locked", cell);
        // Starts hidden, so finding it active afterwards shows that the renderer turned it on.
        locked.SetActive(false);
        var renderer = cell.AddComponent(new PerkListElementRenderer { used = used, locked = locked });
        var perk = Perk("p1", Now + Hour, premium);
        if (unlockedIn is { } ms) perk.unlockedUntil = Now + ms;
        if (bound) perk.youthPlayer = new YouthPlayerVO();
        renderer.Data = perk;
        Assert.Equal(draggable, drag.Enabled);
        Assert.Equal(bound, used.ActiveSelf);
        Assert.Equal(premium && unlockedIn == null, renderer.locked!.ActiveSelf);
    }

    [Fact]
    public void A_cell_dragged_and_released_nowhere_goes_back_with_its_depth()
    {
        var root = UiFactory.CreateRoot();
        var cell = UiFactory.Widget(root.GameObject, "cell", 64, 64).GameObject;
        var panel = cell.AddComponent(new UiPanel { Depth = 20 });
        var item = cell.AddComponent(new UIPerkDragNDrop());
        // Three rounds show that the lift does not add up: the depth goes from 20 to 20 plus
        // PanelLift and back to exactly 20 each time. The parent must also be restored, or the
        // cell would stay on the drag layer.
        for (var i = 0; i < 3; i++)
        {
            item.StartDragging();
            Assert.Equal(20 + UIPerkDragNDrop.PanelLift, panel.Depth);
            item.OnDragEnd();
            Assert.Equal(20, panel.Depth);
            Assert.Same(root.GameObject, cell.Parent);
        }
    }

    [Fact]
    public void A_pressed_reroll_stays_blocked_until_the_next_set_arrives()
    {
        var view = new GameObject("roll").AddComponent(new PerkRollButtonView());
        var rolls = 0;
        view.rerollPerksSignal.AddListener(() => rolls++);
        view.Data = [Perk("p1", Now + Hour)];
        Assert.False(view.isUsed);
        view.OnRoll();
        // The second press comes before any answer and must not raise the signal again, so a quick
        // double click asks for one reroll.
        view.OnRoll();
        Assert.Equal(1, rolls);
        // Assigning a new set is what lifts the block, so the next press counts again.
        view.Data = [Perk("p2", Now + Hour)];
        view.OnRoll();
        Assert.Equal(2, rolls);
    }

    [Fact]
    public void A_bound_perk_or_premium_perk_blocks_the_reroll()
    {
        var premiumCell = new GameObject("premium").AddComponent(new PerkListElementRenderer());
        var view = new GameObject("roll").AddComponent(new PerkRollButtonView { premiumPerk = premiumCell });
        var premium = Perk("p9", Now + Hour, true);
        premium.youthPlayer = new YouthPlayerVO();
        // The premium perk is taken out of the set, which leaves one entry in Data. Only the
        // premium one is bound to a youth player here, and that alone is enough to block the
        // reroll.
        view.Data = [Perk("p1", Now + Hour), premium];
        Assert.True(view.isUsed);
        Assert.Single(view.Data!);
    }

    /// <summary>
    /// Whole days are dropped and not turned into hours: 25 hours are one day and one hour, shown
    /// as 01:00:00. Negative time is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(25 * Hour, "01:00:00")]
    [InlineData(15 * 60_000, "00:15:00")]
    [InlineData(-5, "00:00:00")]
    public void The_set_countdown_shows_hours_minutes_and_seconds_without_days(long remaining, string text) =>
        Assert.Equal(text, PerkRollButtonView.CountdownText(remaining));

    /// <summary>
    /// At 22:00 there are 120 minutes left, shown as 2:00, and the bar stands at 1320 of 1440
    /// minutes, about 0.917. Hours carry no leading zero, minutes do.
    /// </summary>
    [Theory]
    [InlineData(22, 0, "2:00")]
    [InlineData(23, 30, "0:30")]
    [InlineData(6, 5, "17:55")]
    public void The_day_countdown_counts_to_midnight_UTC_like_its_bar(int hour, int minute, string left)
    {
        var at = new DateTimeOffset(2026, 3, 1, hour, minute, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        var (fraction, text) = UIPerkProgressBarRenderer.At(at);
        Assert.Equal(left, text);
        Assert.Equal((hour * 60 + minute) / 1440f, fraction, 4);
    }

    [Fact]
    public void Without_a_tick_length_the_list_refreshes_each_second_and_the_stay_is_unknown()
    {
        // A zero or negative tick length cannot be divided by, so the refresh falls back to one
        // second and the stay has no value.
        var yp = new YouthPlayerVO { startTimeStamp = Now - Hour, expiteTimeStamp = Now + Hour, tickDuration = 0 };
        Assert.Equal(1, YouthPlayerListMediator.NextRefreshSeconds(yp, Now));
        Assert.Null(YouthPlayerLoyaltyRenderer.Ticks(yp, Now));
        yp.tickDuration = -6;
        Assert.Null(YouthPlayerLoyaltyRenderer.Ticks(yp, Now));
    }

    [Fact]
    public void The_list_refreshes_just_after_the_first_youth_players_next_tick()
    {
        var yp = new YouthPlayerVO { startTimeStamp = Now - 7 * Hour, expiteTimeStamp = Now + 65 * Hour, tickDuration = 6 * Hour };
        // Seven hours into ticks of six hours means one hour into the second tick. Five hours are
        // left, 18,000 seconds, plus 0.2 so that the refresh falls after the tick and not on it.
        Assert.Equal(5 * 3600 + 0.2f, YouthPlayerListMediator.NextRefreshSeconds(yp, Now), 2);
        yp.startTimeStamp = Now - 6 * Hour;
        // Exactly on a tick boundary only the 0.2 seconds remain, not another full tick.
        Assert.Equal(0.2f, YouthPlayerListMediator.NextRefreshSeconds(yp, Now), 3);
    }

    /// <summary>
    /// A started tick counts as a whole one: 24 hours are 4 ticks of six, 25 hours are 4.17 and
    /// become 5, and a single hour is 1.
    /// </summary>
    [Theory]
    [InlineData(4 * 6, 4, true)]
    [InlineData(4 * 6 + 1, 5, false)]
    [InlineData(1, 1, true)]
    public void The_stay_is_counted_in_whole_ticks_and_turns_red_from_four(long hoursLeft, float ticks, bool red)
    {
        var yp = new YouthPlayerVO { expiteTimeStamp = Now + hoursLeft * Hour, tickDuration = 6 * Hour };
        var label = UiFactory.Label(new GameObject("cell"), "Label", "", 18);
        var cell = label.GameObject.AddComponent(new YouthPlayerLoyaltyRenderer { red = new(200, 0, 0, 255) });
        Assert.Equal(ticks, YouthPlayerLoyaltyRenderer.Ticks(yp, Now));
        cell.Data = yp;
        Assert.Equal(ticks.ToString(CultureInfo.InvariantCulture), label.Text);
        Assert.Equal(red, label.Color == cell.red);
    }

    /// <summary>
    /// Equal or reversed bounds leave no span to divide by, so the fraction is zero instead of
    /// infinite or negative.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 100, 0.5f)]
    [InlineData(50, 40, 40, 0)]
    [InlineData(50, 60, 40, 0)]
    public void A_bar_between_equal_bounds_is_empty(float value, float min, float max, float fraction) =>
        Assert.Equal(fraction, YouthPlayerBarRenderer.Fraction(value, min, max));

    [Fact]
    public void A_youth_players_ended_perk_shows_an_empty_cell_that_refuses_a_drop_until_drawn_again()
    {
        var slot = new GameObject("slot");
        var background = new GameObject("empty", slot);
        var cell = slot.AddComponent(new YouthPlayerPerkRenderer { background = background });
        var raised = 0;
        cell.applySignal.AddListener(_ => raised++);
        var yp = new YouthPlayerVO { perk = Perk("p1", Now - 1) };
        cell.Data = yp;
        // Drawing the cell changes the youth player itself: the perk that ended a millisecond ago
        // is taken off it.
        Assert.Null(yp.perk);
        Assert.True(background.ActiveSelf);
        // The drop is refused although the perk is already gone from the youth player. Only
        // assigning Data again, even with the same player, makes the cell accept one.
        cell.OnDropElement(Perk("p2", Now + Hour), new GameObject("drag"), slot);
        Assert.Equal(0, raised);
        cell.Data = yp;
        cell.OnDropElement(Perk("p3", Now + Hour), new GameObject("drag"), slot);
        Assert.Equal(1, raised);
    }
}
