/*
 * Sends real requests of the field-player service through a gateway to a server in the same
 * process and reads the answers with the real deserializer. The constructor signs a user in,
 * subscribes the service and makes that user's club the own one. A test then calls the service and
 * keeps the gateway running until a callback or signal has filled a local variable. Nothing is
 * answered while the gateway stands still.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.FieldPlayer;

/// <summary>The field-player service against the embedded server, reading into session models.</summary>
public sealed class FieldPlayerServiceTests : IDisposable
{
    private readonly ReaderContext _readers = new();
    private readonly Gateway.Gateway _g = new();
    private readonly FieldPlayerService _service;
    private readonly FieldPlayerUpdatedSignal _updated = new();
    private readonly string _userId;

    public FieldPlayerServiceTests()
    {
        // Comes first, because the user id is needed to find the manager's club below.
        _userId = _g.SignIn();
        _service = new FieldPlayerService
        {
            fieldPlayerUpdateSignal = _updated, fieldPlayerRemovedFromClubSignal = new FieldPlayerRemovedFromClubSignal(),
            fieldPlayerJoinedSignal = new FieldPlayerJoinedSignal(), deserializer = _readers.Service, clubModel = _readers.Clubs,
        };
        // Done once the signals and the deserializer are in place, since a pushed message is read
        // and announced through them.
        _service.Subscribe();
        _readers.Clubs.MyClub = _readers.Service.Deserialize<GSData, ClubVO>(_g.Server.World.ClubOfManager(_userId))!;
    }

    public void Dispose()
    {
        // The service goes first, while the gateway and the reader models it works with still
        // exist.
        _service.Dispose();
        _g.Dispose();
        _readers.Dispose();
    }

    private List<FieldPlayerVO> Load(ClubVO club)
    {
        List<FieldPlayerVO>? players = null;
        _service.LoadFieldPlayers(club, p => players = p, e => Assert.Fail(e.JSON));
        // The answer arrives only while the gateway runs; an error answer ends the test through
        // the assertion in the callback.
        Assert.True(_g.RunUntil(() => players != null));
        return players!;
    }

    [Fact]
    public void Only_the_own_club_object_asks_for_the_squad_value_to_be_recounted()
    {
        var mine = _readers.Clubs.MyClub;
        var players = Load(mine);
        Assert.NotEmpty(players);
        Assert.All(players, p => Assert.Same(mine, p.club));
        // the same club read again into another object is not the model's own club object
        Load(new ClubVO { id = mine.id });
        // The flag follows object identity and not the id: 1 for the model's own club, 0 for the
        // second object with the same id. A request without the field would show as -1, apart from
        // a real 0.
        Assert.Equal([1L, 0L], _g.Endpoint.Events("getFieldPlayersByClub").Select(r => r.GetLong("recalculateSquadValue") ?? -1));
    }

    [Fact]
    public void A_loan_letter_without_offer_is_refused_without_a_request()
    {
        GSData? error = null;
        _service.AcceptFPLoanOffer(new LetterVO { id = "aaaaaaaaaaaaaaaaaaaaaaaa" }, _ => Assert.Fail("answered"), e => error = e);
        Assert.NotNull(error);
        // Gives a stray request 200 ms to reach the server, so that the empty list means
        // something.
        _g.RunMs(200);
        Assert.Empty(_g.Endpoint.Events("acceptFPLoanOffer"));
    }

    [Fact]
    public void A_pushed_update_changes_the_held_player_before_the_signal()
    {
        var held = Load(_readers.Clubs.MyClub)[0];
        FieldPlayerVO? announced = null;
        _updated.AddListener(p => announced = p);
        var record = _g.Server.World.FieldPlayer(held.id!)!.Set("moral", 1.0);
        _g.Server.Push(_userId, FieldPlayerService.FieldPlayerUpdatedMessage, record);
        Assert.True(_g.RunUntil(() => announced != null));
        // The push is written into the player already held, so whoever kept a reference to him
        // sees the new value.
        Assert.Same(held, announced);
        Assert.Equal(1f, held.moral);
    }
}
