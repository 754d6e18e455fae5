/*
 * Feeds JSON staff records to the deserializer and checks what they leave behind in the catalogue
 * and in the list of hired staff. The deserializer finds or creates its objects in those models,
 * which are singletons of one binder, so the test and the reader see the same instances. The order
 * of reads within a test therefore matters: an instance may come before its catalogue entry, and a
 * later record changes an object that is already in use. The last test turns to the offline
 * service, which hands out its entries without storing them in the catalogue.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Staff;

/// <summary>The staff catalogue, the hired staff and their records.</summary>
public sealed class StaffRecordTests : IDisposable
{
    private readonly InjectionBinder _binder = new();
    private readonly DeserializeService _readers;

    public StaffRecordTests()
    {
        // A clock that stands still lets a test compare a record's time stamp with GameTimer.Now
        // after reading it.
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        _binder.Bind<IEmployerModel>().To<EmployerModel>().ToSingleton();
        _binder.Bind<IEmployerInstanceModel>().To<EmployerInstanceModel>().ToSingleton();
        _binder.Bind<PlayerUpdatedSignal>().ToSingleton();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _readers = new DeserializeService { injectionBinder = _binder };
    }

    public void Dispose() => Engine.Shutdown();

    private IEmployerModel Catalogue => _binder.GetInstance<IEmployerModel>();
    private IEmployerInstanceModel Hired => _binder.GetInstance<IEmployerInstanceModel>();

    private EmployerVO ReadEntry(string json) => _readers.Deserialize<GSData, EmployerVO>(GSData.FromJson(json))!;

    /// <summary>
    /// In this raw string double braces insert a value and single braces belong to the JSON. The
    /// properties are inserted unquoted, so they must be a JSON object themselves.
    /// </summary>
    private EmployerInstanceVO ReadInstance(string id, string shortCode, string properties = "{}") =>
        _readers.Deserialize<GSData, EmployerInstanceVO>(GSData.FromJson(
            $$"""{"_id":{"$oid":"{{id}}"},"shortCode":"{{shortCode}}","playerId":"p1","startTime":1,"endTime":2,"properties":{{properties}}}"""))!;

    [Fact]
    public void An_instance_of_an_unknown_short_code_creates_an_enabled_entry_that_a_catalogue_load_fills_in_place()
    {
        // Read before any catalogue entry exists, so looking up scout_9 has to create one; its
        // name key is derived as staff_scout_9.
        var instance = ReadInstance("i1", "scout_9");
        var placeholder = Catalogue.GetByShortCode("scout_9");
        Assert.Same(placeholder, instance.employer);
        Assert.True(placeholder.isEnabled);
        Assert.Equal("staff_scout_9", placeholder.nameKey);

        // The category comes as the number 3 here and as a name in the next test; the reader
        // accepts both.
        var read = ReadEntry("""{"shortCode":"scout_9","name":"Lena","category":3,"stars":4,"currency1Cost":1200,"properties":{"scoutingLevel":2}}""");
        // The entry is filled in place rather than replaced, so the instance read earlier sees the
        // new values without being linked again.
        Assert.Same(placeholder, read);
        Assert.Equal((EmployerCategory.scout, 4, 1200, 2), (read.category, read.stars, read.currency1Cost, read.properties!.scoutingLevel));
        Assert.Equal(1, Catalogue.Count);
    }

    [Fact]
    public void A_partial_record_keeps_earlier_values_and_a_disabled_entry_is_counted_but_not_listed()
    {
        ReadEntry("""{"shortCode":"coach_1","name":"Harald","category":"coach","currency1Cost":500,"contractDuration":3,"properties":{}}""");
        // Carries only the flag; the fields it leaves out must keep what the first record set.
        var entry = ReadEntry("""{"shortCode":"coach_1","isEnabled":false}""");
        Assert.Equal(("Harald", EmployerCategory.coach, 500, 3, false), (entry.name, entry.category, entry.currency1Cost, entry.contractDuration, entry.isEnabled));
        ReadEntry("""{"shortCode":"analyst_1","category":"analyst","properties":{}}""");
        // Count includes the disabled coach_1, while GetAll leaves it out, which gives 2 against
        // 1.
        Assert.Equal(2, Catalogue.Count);
        Assert.Equal(["analyst_1"], Catalogue.GetAll().Select(e => e.shortCode));
    }

    /// <summary>
    /// The record's key differs from the property's name: analysisLevel fills analystLevel, while a
    /// key spelled analystLevel is ignored and leaves 0.
    /// </summary>
    [Theory]
    [InlineData("""{"analysisLevel":2}""", 2)]
    [InlineData("""{"analystLevel":2}""", 0)]
    [InlineData("""{}""", 0)]
    public void The_analyst_level_is_read_from_analysisLevel(string properties, int expected) =>
        Assert.Equal(expected, ReadEntry($$"""{"shortCode":"analyst_1","properties":{{properties}}}""").properties!.analystLevel);

    [Fact]
    public void Reading_an_instance_stamps_it_with_the_game_clock_and_stores_it()
    {
        var instance = ReadInstance("i1", "coach_1");
        // The stamp is a float, so the clock value is rounded the same way before the two are
        // compared.
        Assert.Equal((float)GameTimer.Now, instance.updateTimeStamp);
        // No catalogue record has given coach_1 a category, so the instance is found under none.
        Assert.Same(instance, Hired.GetByCategory(EmployerCategory.none));
        Assert.Equal(2, instance.endTime);
    }

    [Fact]
    public void The_scouting_base_level_sums_the_hired_scouts_and_an_empty_list_holds_no_hired_staff()
    {
        Assert.Equal(0, Hired.GetScoutingBaseLevel());
        var coach = ReadInstance("i1", "coach_1");
        Assert.Equal(0, Hired.GetScoutingBaseLevel());
        ReadInstance("i2", "scout_1", """{"scoutingLevel":1}""");
        ReadInstance("i3", "scout_2", """{"scoutingLevel":2}""");
        // Adds the levels of both scouts, 1 + 2; the coach read before them has no scouting level
        // and adds 0.
        Assert.Equal(3, Hired.GetScoutingBaseLevel());

        Assert.False(Hired.HasEmployerInstance([]));
        Assert.False(Hired.HasEmployerInstance(null));
        Assert.True(Hired.HasEmployerInstance([Catalogue.GetByShortCode("coach_1")]));
        // Entries are compared by object and not by short code, so a new entry with the same code
        // does not count as hired.
        Assert.False(Hired.HasEmployerInstance([new EmployerVO { shortCode = "coach_1" }]));
        Hired.Remove(coach);
        Assert.False(Hired.HasEmployerInstance([Catalogue.GetByShortCode("coach_1")]));
    }

    [Fact]
    public void The_first_entry_of_a_short_code_stays()
    {
        var first = new EmployerVO { shortCode = "coach_1", name = "first" };
        Catalogue.Add([first, new EmployerVO { shortCode = "coach_1", name = "second" }]);
        Assert.Same(first, Catalogue.GetByShortCode("coach_1"));
    }

    [Fact]
    public void The_offline_staff_are_three_per_category_priced_in_one_currency_with_a_hired_co_coach_for_seven_days()
    {
        var mock = new MockStaffService { employerModel = Catalogue, playerModel = _binder.GetInstance<IPlayerModel>() };
        List<EmployerVO>? entries = null;
        mock.LoadEmployees(l => entries = l, _ => Assert.Fail());
        // Four categories of three entries each. Index 4 is the second of the second group and is
        // called coCoach_1, so the suffixes count from 0.
        Assert.Equal(12, entries!.Count);
        Assert.Equal("coCoach_1", entries[4].shortCode);
        Assert.Equal("MockEmployer coCoach 1", entries[4].name);
        // The equality tests bind tighter than the exclusive or, so exactly one of the two prices
        // must be 0; the sum checked next is then the price itself.
        Assert.All(entries, e => Assert.True(e.currency1Cost == 0 ^ e.currency2Cost == 0));
        Assert.All(entries, e => Assert.InRange(e.currency1Cost + e.currency2Cost, 50, 4999));
        Assert.Equal(0, Catalogue.Count);

        EmployerInstanceVO? hired = null;
        mock.LoadEmployerInstances(l => hired = Assert.Single(l), _ => Assert.Fail());
        Assert.Equal("MockEmployerInstance1", hired!.id!.oid);
        Assert.Equal("coCoach_1", hired.employer!.shortCode);
        // Seven days in milliseconds: 7 * 24 * 3,600,000.
        Assert.Equal(604_800_000, hired.endTime - hired.startTime);
        // The offline service does not support hiring: it throws and calls neither callback.
        Assert.Throws<NotImplementedException>(() => mock.BuyEmployer(entries[0], _ => { }, _ => { }));
    }
}
