/*
 * Checks how perk and youth player records in JSON turn into objects, and which fields a later
 * record overwrites, clears or leaves alone. The constructor fixes the clock, binds the models to
 * a fresh binder and gives that binder to the deserialize service under test. The Perk and Youth
 * helpers read records with the fixed ids p1 and y1, so repeated calls within a test act on one
 * shared instance. Most tests therefore read twice and compare what the second record did to the
 * first result.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.GameSparks;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.YouthAcademy;

/// <summary>The perk and youth player records, read into the shared instances of their ids.</summary>
public sealed class AcademyRecordTests : IDisposable
{
    /// <summary>
    /// The fixed present that birth times are counted back from, so a computed age does not depend
    /// on the day the tests run.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly InjectionBinder _binder = new();
    private readonly DeserializeService _readers;
    private readonly FieldPlayerModel _fieldPlayers;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the binder and the records held
    /// by its models start empty. The engine gets the fake clock before the game timer is reset,
    /// and Dispose undoes both because they are reached statically.
    /// </summary>
    public AcademyRecordTests()
    {
        Engine.Reset(new FakeDeviceClock(Now));
        GameTimer.ResetClock();
        _binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        _binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        _binder.Bind<IModel<YouthPlayerVO>>().To<BaseModel<YouthPlayerVO>>().ToSingleton();
        _binder.Bind<IModel<AcademyPerkVO>>().To<BaseModel<AcademyPerkVO>>().ToSingleton();
        var configuration = new ConfigurationModel { SeasonConfiguration = new SeasonPropertyVO { realTimeDayDuration = 1 } };
        // The potential list holds the star thresholds. A possible strength of 72 reaches 50, 60
        // and 70 and gives three stars, while 90 reaches all five, so a threshold counts as
        // reached when it is equalled.
        _fieldPlayers = new FieldPlayerModel { balancing = new FieldPlayerBalancingVO { potential = [50, 60, 70, 80, 90] }, configurationModel = configuration };
        _binder.Bind<IFieldPlayerModel>().ToValue(_fieldPlayers);
        _readers = new DeserializeService { injectionBinder = _binder };
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
    }

    /// <summary>
    /// Resolved through the same binder as the readers use. The singleton binding makes this the
    /// very model the deserializers fill, so a test sees registrations made while reading.
    /// </summary>
    private IModel<AcademyPerkVO> Perks => _binder.GetInstance<IModel<AcademyPerkVO>>();
    private IModel<YouthPlayerVO> YouthPlayers => _binder.GetInstance<IModel<YouthPlayerVO>>();

    /// <summary>
    /// The extra text is put in front of the closing brace, so it must be empty or start with a
    /// comma. An empty one leaves a record with only its two ids, which is how the tests show what
    /// missing keys do.
    /// </summary>
    private AcademyPerkVO Perk(string extra) =>
        _readers.Deserialize<GSData, AcademyPerkVO>(GSData.FromJson("""{"_id":{"$oid":"p1"},"clubId":{"$oid":"c1"}""" + extra + "}"))!;

    private YouthPlayerVO Youth(string extra) =>
        _readers.Deserialize<GSData, YouthPlayerVO>(GSData.FromJson("""{"_id":{"$oid":"y1"},"clubId":{"$oid":"c1"}""" + extra + "}"))!;

    [Fact]
    public void A_perk_record_without_unlock_time_or_youth_player_clears_both()
    {
        var perk = Perk(""","unlockedUntil":5,"youthPlayerId":{"$oid":"y1"},"perkId":3,"rarity":2,"premiumPerk":true""");
        Assert.Equal(5, perk.unlockedUntil);
        Assert.Same(YouthPlayers.GetById("y1"), perk.youthPlayer);
        Assert.Equal(AcademyPerkId.perk_training_midfield, perk.perkId);
        // The same id with none of the optional keys: the reader must return the existing instance
        // and decide key by key whether absence clears or keeps.
        var again = Perk("");
        Assert.Same(perk, again);
        Assert.Null(perk.unlockedUntil);
        Assert.Null(perk.youthPlayer);
        // the keys read only when present keep their values
        Assert.Equal(2, perk.rarity);
        Assert.True(perk.premium);
        Assert.Equal(AcademyPerkId.perk_training_midfield, perk.perkId);
    }

    [Theory]
    [InlineData("5", AcademyPerkId.perk_talk)]
    [InlineData("\"perk_scout\"", AcademyPerkId.perk_scout)]
    [InlineData("\"perk_unknown\"", AcademyPerkId.perk_training_offensive)]
    public void The_perk_kind_is_read_by_number_or_name_and_a_bad_name_keeps_it(string wire, AcademyPerkId kind)
    {
        // Sets the kind to 2, perk_training_offensive, before the case is read. The unknown name
        // expects that same member, which proves that the old value was kept and not replaced by a
        // default.
        Perk(""","perkId":2""");
        Assert.Equal(kind, Perk(""","perkId":""" + wire).perkId);
    }

    [Fact]
    public void A_youth_player_naming_a_perk_not_loaded_yet_gets_the_instance_a_later_perk_load_fills()
    {
        var yp = Youth(""","perkId":{"$oid":"p1"},"lastName":"Holstar","contractDuration":2""");
        Assert.NotNull(yp.perk);
        // The perk handed out for p1 is only a placeholder at this point. The model remembers it
        // by id but does not list it until a real perk record has been read.
        Assert.Empty(Perks.GetAll());
        var perk = Perk(""","endTimeStamp":99""");
        Assert.Same(perk, yp.perk);
        Assert.Equal(99, yp.perk!.endTimeStamp);
        Assert.Equal(2, yp.contractDuration);
        // A youth record without perkId unbinds the perk, while the missing lastName leaves the
        // earlier name in place.
        Assert.Null(Youth("").perk);
        Assert.Equal("Holstar", yp.lastName);
    }

    [Fact]
    public void A_perk_naming_a_youth_player_not_loaded_yet_registers_the_instance_the_youth_load_fills()
    {
        var perk = Perk(""","youthPlayerId":{"$oid":"y1"}""");
        // Naming y1 creates the instance without listing it. Loading y1 must then fill that same
        // object and list it once, or the perk would point to a player nobody updates.
        Assert.Empty(YouthPlayers.GetAll());
        Assert.Same(perk.youthPlayer, Youth(",\"lastName\":\"Holstar\""));
        Assert.Single(YouthPlayers.GetAll());
    }

    /// <summary>
    /// Zero and negative birth times count as not given, so the age key of the record stands.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(-5, 16)]
    public void A_birth_time_that_is_not_positive_keeps_the_age_of_the_record(long birthTime, int age) =>
        Assert.Equal(age, Youth(""","age":16,"birthTime":""" + birthTime).age);

    [Fact]
    public void A_positive_birth_time_gives_the_computed_age()
    {
        // With realTimeDayDuration at 1, one real day of 86,400,000 ms counts as a year of age.
        // Being born 17.5 days ago gives 17.5, cut down to 17, which also differs from the 16 in
        // the record.
        var birth = new DateTimeOffset(Now).ToUnixTimeMilliseconds() - (long)(17.5 * 86_400_000L);
        Assert.Equal(17, Youth(""","age":16,"birthTime":""" + birth).age);
    }

    [Theory]
    [InlineData("2", AcademyPositionTendency.POSITION_MIDFIELD)]
    [InlineData("1", AcademyPositionTendency.POSITION_DEFENSE)]
    [InlineData("\"POSITION_ATTACK\"", AcademyPositionTendency.POSITION_ATTACK)]
    public void The_position_is_read_by_number_or_member_name(string wire, AcademyPositionTendency position) =>
        Assert.Equal(position, Youth(""","position":""" + wire).position);

    [Fact]
    public void The_stars_come_from_the_potential_as_read_or_as_it_stood()
    {
        Assert.Equal(3, Youth(""","possibleStrength":72""").potentialStars);
        // This record carries no possibleStrength, so the stars are worked out from the 72 still
        // held by the shared y1.
        Assert.Equal(3, Youth("").potentialStars);
        Assert.Equal(5, Youth(""","possibleStrength":90""").potentialStars);
    }

    [Fact]
    public void Without_a_youth_player_model_each_record_is_a_new_object_signed_for_three_seasons()
    {
        // This binder lacks the youth player and perk models. Without them there is no instance to
        // share by id and nothing to resolve p1 with, so the perk stays null and each read creates
        // an object.
        var binder = new InjectionBinder();
        binder.Bind<IPlayerModel>().To<PlayerModel>().ToSingleton();
        binder.Bind<IClubModel>().To<ClubModel>().ToSingleton();
        binder.Bind<IFieldPlayerModel>().ToValue(_fieldPlayers);
        var readers = new DeserializeService { injectionBinder = binder };
        var record = GSData.FromJson("""{"_id":{"$oid":"y1"},"perkId":{"$oid":"p1"}}""");
        var first = readers.Deserialize<GSData, YouthPlayerVO>(record)!;
        Assert.NotSame(first, readers.Deserialize<GSData, YouthPlayerVO>(record));
        // The record has no contractDuration, so three is the value a new youth player starts
        // with.
        Assert.Equal(3, first.contractDuration);
        Assert.Null(first.perk);
    }

    /// <summary>
    /// The first answer lacks the youthPlayer key altogether. The second has it, but the record
    /// inside carries no _id, and both must reach the error callback without calling the success
    /// one.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"youthPlayer":{"lastName":"Holstar"}}""")]
    public void An_answer_without_its_readable_record_ends_in_the_error_callback(string answer)
    {
        YouthPlayerVO? read = null;
        GSData? error = null;
        GameSparksYouthAcademyService.ReadSingle<YouthPlayerVO>(_readers, GSData.FromJson(answer), "youthPlayer", yp => read = yp, e => error = e);
        Assert.Null(read);
        Assert.NotNull(error);
    }

    [Fact]
    public void Neither_record_can_be_written()
    {
        Assert.Throws<NotImplementedException>(() => _readers.Serialize<AcademyPerkVO, GSData>(new AcademyPerkVO()));
        Assert.Throws<NotImplementedException>(() => _readers.Serialize<YouthPlayerVO, GSData>(new YouthPlayerVO()));
    }
}
