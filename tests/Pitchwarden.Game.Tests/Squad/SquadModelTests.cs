/*
 * Tests how the squad model adds and removes players, counts the fixed squad, finds a player's
 * squad and applies a training camp. xUnit builds a new instance of the class for each test case,
 * so the constructor gives every case a fresh model and an empty update list. That list collects
 * the squads announced by the signal, which lets tests also prove that an operation stays silent.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class SquadModelTests
{
    private readonly List<SquadVO> _updates = new();
    private readonly SquadModel _model;

    public SquadModelTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // The timer is static and would otherwise carry its state from one test into the next.
        GameTimer.ResetClock();
        var signal = new SquadUpdatedSignal();
        signal.AddListener(_updates.Add);
        _model = new SquadModel { squadUpdatedSignal = signal };
    }

    private static FieldPlayerVO Player(string id) => new() { id = id, updateTimeStamp = 1 };

    /// <summary>
    /// The second add of the same player is ignored, so two calls give one player and one signal.
    /// Removing an absent player changes nothing but still signals once.
    /// </summary>
    [Theory]
    [InlineData("add twice", 1, 1)]
    [InlineData("remove absent", 0, 1)]
    [InlineData("add to a record without list", 1, 1)]
    public void Adding_signals_only_when_added_and_removing_always(string change, int count, int signals)
    {
        var player = Player("a");
        // GetById hands out a record even for an id not seen before, with a null player list;
        // AddToSquad has to create that list itself.
        var squad = change == "add to a record without list" ? _model.GetById("club")! : new SquadVO { id = "club", fieldPlayers = new() };
        switch (change)
        {
            case "add twice":
                _model.AddToSquad(player, squad);
                _model.AddToSquad(player, squad);
                break;
            case "remove absent":
                _model.RemoveFromSquad(player, squad);
                break;
            default:
                Assert.Null(squad.fieldPlayers);
                _model.AddToSquad(player, squad);
                break;
        }
        Assert.Equal(count, squad.Count);
        Assert.Equal(signals, _updates.Count);
    }

    /// <summary>
    /// A player counts when he has no listing or when it ended before now. An end exactly at now
    /// (0) still counts as listed, so he is left out, while one millisecond earlier (-1) he is back
    /// in.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0L, 0)]
    [InlineData(-1L, 1)]
    [InlineData(60_000L, 0)]
    public void The_fixed_squad_leaves_out_players_whose_listing_has_not_ended_before_now(long? endFromNow, int fixedSize)
    {
        var player = Player("a");
        player.onTransferListEndTimeStamp = endFromNow is { } d ? GameTimer.Now + d : null;
        Assert.Equal(fixedSize, _model.CalculateFixedSquadSize(new SquadVO { id = "c", fieldPlayers = [player] }));
    }

    [Fact]
    public void A_squad_without_list_is_empty_and_the_squad_of_a_player_is_found_by_his_id()
    {
        var empty = _model.GetById("unloaded")!;
        Assert.Equal(0, empty.Count);
        Assert.Equal(0, _model.CalculateFixedSquadSize(empty));
        _model.Add([Player("a"), Player("b")], "club");
        // another instance with the same id (a snapshot's copy) still finds the squad
        Assert.Same(_model.GetById("club"), _model.GetSquadByFieldPlayer(Player("b")));
        Assert.Null(_model.GetSquadByFieldPlayer(Player("x")));
        // Adding players in bulk with a club id announces nothing, unlike AddToSquad.
        Assert.Empty(_updates);
    }

    /// <summary>
    /// Values stay between 0 and 9: 8.5 + 3 = 11.5 becomes 9 and 2 - 4 = -2 becomes 0. In the
    /// injured case morale and form rise from 5 to 7 while freshness stays at 5.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 3, false, 9f, 9f, 9f)]
    [InlineData(2f, -4, false, 0f, 0f, 0f)]
    [InlineData(5f, 2, true, 7f, 7f, 5f)]
    public void A_camp_clamps_morale_form_and_freshness_and_spares_the_freshness_of_the_injured(float start, int bonus, bool injured,
        float moral, float form, float freshnes)
    {
        var player = Player("a");
        player.moral = player.form = player.freshnes = start;
        // An end just after now is enough for the injury to count as current.
        if (injured) player.injury = new InjuryVO { endTime = GameTimer.Now + 1 };
        _model.MySquad = new SquadVO { id = "c", fieldPlayers = [player] };
        _model.ApplyTrainingsCamp(new TrainingsCampVO { moral = bonus, form = bonus, freshnes = bonus });
        Assert.Equal((moral, form, freshnes), (player.moral, player.form, player.freshnes));
        Assert.Empty(_updates);
    }

    /// <summary>
    /// MySquad is never set here; the test passes as long as the call doesn't throw.
    /// </summary>
    [Fact]
    public void A_camp_without_own_squad_does_nothing() => _model.ApplyTrainingsCamp(new TrainingsCampVO { moral = 1 });
}
