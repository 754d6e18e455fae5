/*
 * Checks when the message about a player's level-up appears: at once, or only after the own club's
 * running match has ended. The constructor loads the texts, registers a recorder for dialogs and
 * starts a mediator that listens to _signal. A test may file a match through _match, then
 * dispatches a player together with a strength number and counts the recorded dialogs.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class LevelUpTests : IDisposable
{
    private readonly FakeMessages _messages;
    private readonly FieldPlayerLevelUpSignal _signal = new();
    private readonly ClubVO _club = new() { id = "c1", name = "Own" };
    private readonly MatchModel _matches = new();

    // the club's next match, filed in the match model the mediator asks
    private MatchVO? _match
    {
        // Files the match rather than storing it. Only missing fields are filled in, so a test
        // names just the times it cares about, and the home club defaults to the own one, which
        // makes it the own club's match.
        set
        {
            // Null files nothing, which leaves the match model empty for the "none" case.
            if (value == null) return;
            value.id ??= "next";
            value.updateTimeStamp ??= 1;
            value.clubHome ??= _club;
            _matches.Add(value);
        }
    }

    public LevelUpTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // the packaged texts: other tests leave their own small tables behind
        Pitchwarden.Game.Util.Localization.LoadCSV(PackagedResources.LoadBytes(Pitchwarden.Game.Util.Localization.PackagedTable), false);
        Pitchwarden.Game.Util.Localization.language = "English";
        _messages = FakeMessages.Register();
        // No binder is at work here, so the dependencies are set by hand, and they must be in
        // place before OnRegister is called.
        var mediator = new GameObject("Levelup").AddComponent(new FieldPlayerLevelupMediator
        {
            levelupSignal = _signal, clubModel = new ClubModel { MyClub = _club }, matchModel = _matches,
        });
        mediator.OnRegister();
    }

    public void Dispose() { }

    /// <summary>
    /// Without a club the player belongs to the own one, compared with whose players the message is
    /// limited.
    /// </summary>
    private FieldPlayerVO Player(string name, float strength, ClubVO? club = null) =>
        new() { lastName = name, strength = strength, club = club ?? _club, bestPosition = FieldPlayerPosition.striker };

    /// <summary>
    /// The match ends 90 seconds from now. After 60 frames of one second it still runs and nothing
    /// may show; after 40 more, at 100 seconds, both messages are there in dispatch order. The
    /// strength of 71.8 reads as 71.
    /// </summary>
    [Fact]
    public void Level_ups_during_the_own_match_wait_for_its_end_and_come_in_order()
    {
        var now = GameTimer.Now;
        _match = new MatchVO { startTime = now - 60_000, endTime = now + 90_000 };
        _signal.Dispatch(Player("Alpha", 71.8f), 70);
        _signal.Dispatch(Player("Beta", 66f), 65);
        Engine.RunFrames(60, 1f);
        Assert.Empty(_messages.Dialogs);
        Engine.RunFrames(40, 1f);
        Assert.Equal(2, _messages.Dialogs.Count);
        Assert.Contains("Alpha", _messages.Dialogs[0].Message);
        Assert.Contains("71", _messages.Dialogs[0].Message);
        Assert.Contains("70", _messages.Dialogs[0].Message);
        Assert.Contains("Beta", _messages.Dialogs[1].Message);
    }

    /// <summary>
    /// Each case breaks one condition for waiting. In "finished" the present still lies between
    /// start and end, so the flag alone must count; in "noEnd" there is no end to wait for.
    /// </summary>
    [Theory]
    [InlineData("notStarted")]
    [InlineData("finished")]
    [InlineData("noEnd")]
    [InlineData("none")]
    public void Without_a_running_match_the_message_shows_at_once(string state)
    {
        var now = GameTimer.Now;
        _match = state switch
        {
            "notStarted" => new MatchVO { startTime = now + 60_000, endTime = now + 200_000 },
            "finished" => new MatchVO { startTime = now - 60_000, endTime = now + 90_000, isFinished = true },
            "noEnd" => new MatchVO { startTime = now - 60_000 },
            _ => null,
        };
        _signal.Dispatch(Player("Gamma", 80f), 79);
        Assert.Single(_messages.Dialogs);
    }

    /// <summary>
    /// No match is filed, so nothing but the player's club can hold the message back.
    /// </summary>
    [Fact]
    public void Another_clubs_player_shows_nothing()
    {
        _signal.Dispatch(Player("Other", 80f, new ClubVO { id = "c2" }), 79);
        Assert.Empty(_messages.Dialogs);
    }
}
