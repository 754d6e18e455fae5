using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A cup against the embedded server on the session's fast clock: the developers' join puts the club in the Euro
/// Cup, the client loads it and its group matches, the season is played out, and the group tables the client
/// computes name the very clubs the server sent on to the last 16.
/// </summary>
public sealed class CupSessionTests() : SessionTest("cup")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_clients_group_tables_send_on_the_clubs_the_server_drew_into_the_last_16()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var cups = Get<ITournamentModel>();
        Assert.Null(cups.Current);
        Assert.NotNull(cups.GetTournamentConfigurationByType(TournamentType.EuroCup));

        // a guest's club without a name asks for no cup: it is named here as club set-up would
        Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub.name = "Cup Rovers";
        Get<ICheatService>().SendCheat(CheatEnum.JoinCup, () => Get<LoadCurrentTournamentSignal>().Dispatch());
        var matches = Get<IMatchModel>();
        Assert.True(host.RunUntil(() => cups.Current is { } c && matches.GetMatchesByTournamentId(c.id).Count == 48 && Idle(), 3000),
            $"current {cups.Current?.id}, {(cups.Current == null ? 0 : matches.GetMatchesByTournamentId(cups.Current.id).Count)} matches\n"
            + string.Join("\n", Logs.Select(l => l.Message).Where(m => m.Contains("ournament") || m.Contains("cheat") || m.Contains("rror")).TakeLast(15)));
        var cup = cups.Current!;
        Assert.Equal((TournamentType.EuroCup, true, 77), (cup.type, cup.isStarted, cup.expectedMatches));
        Assert.NotNull(cups.GetGroupByTournamentAndClub(cup, Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub));

        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => matches.GetMatchesByTournamentId(cup.id, true).Count == 77 && Idle(), 3000),
            $"{matches.GetMatchesByTournamentId(cup.id).Count} cup matches held\n" + string.Join("\n", Errors));
        Assert.True(cup.isFinished);

        var served = Backend!.Server.World.TournamentMatches(cup.id!.ToString()).Where(m => m.GetString("phase") == "final16" && m.GetInt("matchDay") == 0).ToList();
        for (var g = 0; g < 8; g++)
        {
            var table = cups.CalculateStatisticsByPhaseAndGroup(cup, TournamentPhase.group, g);
            var next = cups.CalculateStatisticsByPhaseAndGroup(cup, TournamentPhase.group, (g + 1) % 8);
            var pairing = served.Single(m => m.GetInt("group") == g);
            Assert.Equal(ObjectIds.FromRef(pairing.GetGSData("clubGuest")), table[0].club!.id!.ToString());
            Assert.Equal(ObjectIds.FromRef(pairing.GetGSData("clubHome")), next[1].club!.id!.ToString());
        }
        Assert.Empty(Errors);
    }
}
