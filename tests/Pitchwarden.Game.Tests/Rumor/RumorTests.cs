/*
 * Covers rumours from the backend record to the text on screen: reading, the age rule for loading,
 * the toast schedule, the toast's own limits and the fillers of the home tile. The constructor
 * puts the engine and GameTimer on a fake clock that stands still, and loads the packaged text
 * table in English, because headlines and toast texts are looked up by language. Dispose shuts the
 * engine down and resets the timer, since both are static and would otherwise carry over into the
 * next case. Most of the logic is called directly as static methods that take the time and the
 * random source as arguments.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.Controller;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Rumor;

/// <summary>The rumour record, who gets rumours, the toast schedule, the toast's rules and the home tile's fillers.</summary>
public sealed class RumorTests : IDisposable
{
    private const long Day = 86_400_000;

    public RumorTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        GameTimer.ResetClock();
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        Texts.language = "English";
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
    }

    [Fact]
    public void A_record_takes_its_manager_as_a_plain_string_and_missing_keys_stay_empty()
    {
        var full = new RumorDeserializer().Deserialize(GSData.FromJson(
            """{"_id":{"$oid":"r1"},"realmId":{"$oid":"m1"},"timeStamp":5,"playerId":"u1","type":"roumor_fieldplayer_scouted","parameters":["A","B"]}"""))!;
        Assert.Equal(("r1", "m1", 5L, "u1", "roumor_fieldplayer_scouted"), (full.id!.oid, full.realmId!.oid, full.ts, full.playerId!.oid, full.rumorType!));
        Assert.Equal(["A", "B"], full.parameters!);
        // The stamp is stored as a float, so the expected time needs the same cast to lose the
        // same precision. The two readings agree because the fake clock does not advance.
        Assert.Equal((float)GameTimer.Now, full.updateTimeStamp);
        var bare = new RumorDeserializer().Deserialize(GSData.FromJson("""{"playerId":""}"""))!;
        Assert.Equal((0L, null, null, null), (bare.ts, bare.playerId, bare.rumorType, bare.parameters));
    }

    /// <summary>
    /// The age must exceed a day: 86,400,000 ms is refused and 86,400,001 ms is accepted. A missing
    /// realm refuses even a manager of two days.
    /// </summary>
    [Theory]
    [InlineData(Day, false)]
    [InlineData(Day + 1, true)]
    public void Rumours_load_only_for_managers_older_than_a_day(long age, bool loads)
    {
        var now = GameTimer.Now;
        Assert.Equal(loads, LoadRumorsCommand.ShouldLoad(now - age, "realm", now));
        Assert.False(LoadRumorsCommand.ShouldLoad(now - 2 * Day, null, now));
    }

    /// <summary>
    /// The time given here is what Schedule sorts headlines by, so a higher number means newer
    /// news.
    /// </summary>
    private static IngameNewsVO News(long at, string header) => new() { creationTimeStamp = at, header = { ["English"] = header } };

    private static RumorVO Rumor(string name) => new() { rumorType = "roumor_default_1", parameters = [name] };

    [Fact]
    public void Seven_news_and_eight_rumours_give_the_five_newest_headlines_and_five_rumours_spaced_30_to_89_seconds()
    {
        var news = Enumerable.Range(0, 7).Select(i => News(i, "News " + i)).ToList();
        var rumors = Enumerable.Range(0, 8).Select(i => Rumor("R" + i)).ToList();
        var start = GameTimer.Now;
        var schedule = LoadRumorsCommand.Schedule(news, rumors, new System.Random(3), start);
        Assert.Equal(10, schedule.Count);
        // A headline travels as a rumour without a rumorType, with its upper-case text as the
        // first parameter. That missing type is what separates the two kinds here.
        var headlines = schedule.Where(s => s.Item.rumorType == null).Select(s => s.Item.parameters![0]).ToList();
        Assert.Equal(["NEWS 6", "NEWS 5", "NEWS 4", "NEWS 3", "NEWS 2"], headlines);
        // Rumours land at random places, so they are sorted by name before being compared with the
        // first five of the input, R0 to R4.
        Assert.Equal(rumors.Take(5), schedule.Where(s => s.Item.rumorType != null).Select(s => s.Item).OrderBy(r => r.parameters![0]));
        // rumours go anywhere before the last item: the oldest headline of the five stays last
        Assert.Equal("NEWS 2", schedule[^1].Item.parameters![0]);
        var previous = start;
        // Each gap is measured from the item before, and the first from the start, in whole
        // seconds. Ten items therefore end between 300 and 890 seconds after the start.
        foreach (var (at, _) in schedule)
        {
            Assert.InRange(at - previous, 30_000, 89_000);
            Assert.Equal(0, (at - previous) % 1000);
            previous = at;
        }
    }

    [Fact]
    public void Without_news_the_second_rumour_comes_before_the_first()
    {
        var (r1, r2) = (Rumor("R1"), Rumor("R2"));
        // The first rumour takes the empty schedule, and the next must go before the last item.
        // With one item present that leaves index 0 alone, so the result is the same for an
        // unseeded Random.
        var schedule = LoadRumorsCommand.Schedule([], [r1, r2], new System.Random(), 0);
        Assert.Equal([r2, r1], schedule.Select(s => s.Item));
    }

    [Fact]
    public void A_long_headline_is_cut_to_35_capitals_and_one_without_text_in_either_language_is_left_out()
    {
        var german = new IngameNewsVO { creationTimeStamp = 9, header = { ["German"] = "Nur auf Deutsch" } };
        // The German item has the newer time, 9 against 1, so it would come first if it were kept.
        // Single proves it was dropped, and the 40 letters of the other one come back as 35.
        var schedule = LoadRumorsCommand.Schedule([News(1, new string('a', 40)), german], [], new System.Random(), 0);
        var text = Assert.Single(schedule).Item.parameters![0];
        Assert.Equal(new string('A', 35), text);
        var p = Texts.Get(RumorTexts.Placeholder);
        Assert.Equal(p + text + p, RumorTexts.ToastText(schedule[0].Item));
    }

    [Fact]
    public void A_toast_within_30_seconds_of_the_last_is_dropped_and_the_own_managers_rumour_is_never_toasted()
    {
        var view = new GameObject("Rumors").AddComponent(new RumorView { player = new PlayerVO { id = "me" } });
        var now = GameTimer.Now;
        Assert.True(view.MayShow(Rumor("R"), now));
        // The view compares the time passed in with this stamp: 20,000 ms later is too soon,
        // 31,000 ms later is allowed.
        view.lastRumorShownTimeStamp = now;
        Assert.False(view.MayShow(Rumor("R"), now + 20_000));
        Assert.True(view.MayShow(Rumor("R"), now + 31_000));
        // The time is one that passed just above, so the refusal comes from playerId matching the
        // view's own player.
        Assert.False(view.MayShow(new RumorVO { rumorType = RumorVO.Scouted, playerId = "me" }, now + 31_000));
    }

    [Fact]
    public void A_tile_with_four_cells_and_one_rumour_shows_three_fillers_first()
    {
        var rumor = new RumorVO { rumorType = RumorVO.Scouted, ts = 5 };
        // Four cells less one rumour leave three fillers, numbered from 1 and placed ahead of the
        // real rumour.
        var shown = RumorsNewsView.Fill([rumor], 4);
        Assert.Equal(["roumor_default_1", "roumor_default_2", "roumor_default_3", RumorVO.Scouted], shown.Select(r => r.rumorType));
    }

    [Fact]
    public void A_position_parameter_becomes_its_short_name()
    {
        // A parameter that names a position is replaced by its localized short form; the club name
        // is no position and passes through unchanged.
        var translated = RumorTexts.GetTranslatedLocaPlaceHolders(new RumorVO { parameters = ["centerBack", "Ravburg Albion"] });
        Assert.Equal([Texts.Get("property_fieldplayer_position_center_back_short")!, "Ravburg Albion"], translated);
    }
}
