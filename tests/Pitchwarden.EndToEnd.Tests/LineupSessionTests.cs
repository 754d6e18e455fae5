/*
 * Runs the lineup commands and signals against an embedded server without opening a screen. The
 * test signs in by device, puts the own club into the client model, loads formations and lineup,
 * and then goes through a saved move, a refused one, a tactic option, a team skill and a pushed
 * change. Run executes a single command directly, while dispatched signals reach their commands
 * through the bindings made at the start. The steps share one lineup object and build on each
 * other, so their order matters, and many checks compare references to show that this object is
 * updated in place.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The lineup road of a signed-in manager, headless against the embedded server: formations and the own lineup
/// load, a move is saved and read back, a lineup the server refuses is rolled back, a tactic option and a team
/// skill are set.
/// </summary>
public sealed class LineupSessionTests() : SessionTest("lineup")
{
    /// <summary>
    /// Copies the server's content into the test's folder, so that the team skills can be replaced
    /// without touching the source, and returns the copy's path. File.Copy does not overwrite, so a
    /// second call for the same folder would throw.
    /// </summary>
    private string Content()
    {
        var source = new BackendServerOptions().ContentFolder;
        var target = Path.Combine(Folder, "content");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var dest = Path.Combine(target, Path.GetRelativePath(source, file));
            // File.Copy does not create missing folders; creating one that already exists does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(dest)!);
            File.Copy(file, dest);
        }
        // one team skill per tactic-skill item, so whatever the eleven carry earns one
        var skills = new GSData();
        // For n = 7 this gives the skill "single7" that requires "tacticSkill7". The end of the
        // test relies on this pairing of numbers.
        for (var n = 1; n <= 19; n++) skills.Set("single" + n, new GSData().Set("requiredSkills", new List<object?> { "tacticSkill" + n }).Set("probability", 0.2));
        // Written after the copy loop: it replaces the copied file, whereas writing it earlier
        // would make File.Copy fail on the existing target.
        File.WriteAllText(Path.Combine(target, "Properties", "TeamSkills.json"), skills.JSON);
        return target;
    }

    /// <summary>
    /// Injects and runs one command without a signal, then waits for its callback. The flag stays
    /// null until the callback comes, so a command that never answers fails the first assert and
    /// one that reports false fails the second.
    /// </summary>
    private static void Run(Context context, Command command, HeadlessHost host)
    {
        context.InjectionBinder.Inject(command);
        bool? released = null;
        command.Run(ok => released = ok);
        Assert.True(host.RunUntil(() => released != null, 600));
        Assert.True(released);
    }

    [Fact]
    public void A_move_is_saved_a_refused_lineup_rolls_back_and_tactics_and_team_skill_are_set()
    {
        var host = NewHost();
        Backend = new EmbeddedBackend(new BackendServerOptions { WorldSeed = 20_260_101, DatabasePath = Path.Combine(Folder, "backend.db"), ContentFolder = Content() });
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        var context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        T Get<T>() => context.InjectionBinder.GetInstance<T>();
        // the game scene's and the lineup screen's rows, here in the session's first context
        context.InjectionBinder.Bind<LoadLineupByClubSignal>().ToSingleton();
        // As singletons, these signals are the same instance for whoever asks, so a dispatch from
        // the test reaches the listeners bound to them.
        context.InjectionBinder.Bind<SetTeamSkillForLineupSignal>().ToSingleton();
        context.InjectionBinder.Bind<SetTacticSettingOptionSignal>().ToSingleton();
        context.CommandBinder.Bind<AddPlayerToSlotSignal>().To<AddFieldPlayerToSlotCommand>();
        context.CommandBinder.Bind<SetTeamSkillForLineupSignal>().To<SetTeamSkillForLineupCommand>();
        context.CommandBinder.Bind<SetTacticSettingOptionSignal>().To<SetTacticOptionCommand>();

        var available = false;
        Get<IBackendService>().WhenAvailable(() => available = true);
        Assert.True(host.RunUntil(() => available, 600));
        var signedIn = false;
        Get<IAuthenticationService>().DeviceAuthentication(() => signedIn = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => signedIn, 600));

        Assert.True(host.RunUntil(Idle, 600));
        // the own club and squad as their start-up steps will load them
        var world = Backend.Server.World;
        var reader = Get<DeserializeService>();
        var clubRecord = world.ClubOfManager(GS.Platform!.UserId!)!;
        var clubId = ObjectIds.FromRef(clubRecord.GetGSData("_id"))!;
        var club = reader.Deserialize<GSData, ClubVO>(clubRecord)!;
        // Set before the lineup is loaded; the same club object is used below to look the lineup
        // up.
        Get<IClubModel>().MyClub = club;
        // ToList deserializes each record once, so later searches see the same player objects.
        var squad = world.Squad(clubId).Select(record => reader.Deserialize<GSData, FieldPlayerVO>(record)!).ToList();

        Run(context, new LoadFormationsCommand(), host);
        Assert.True(Get<IModel<FormationVO>>().GetAll().Count >= 6);
        Run(context, new LoadMyLineupCommand(), host);
        var lineup = Get<ILineupModel>().GetLineupByClub(club)!;
        Assert.Equal(11, lineup.count);

        // a bench player onto the last place: saved, and read back the same
        var sub = lineup.bench![0]!;
        // Both players are remembered before the move, because it makes them trade places.
        var striker = lineup.slots![10]!.fieldPlayer!;
        Get<AddPlayerToSlotSignal>().Dispatch(sub, 10);
        Assert.True(host.RunUntil(() => Idle() && ObjectIds.FromRef(world.Lineup(clubId)!.GetList("slots")![10] as GSData) == sub.id!.ToString(), 600));
        Run(context, new LoadMyLineupCommand(), host);
        Assert.True(host.RunUntil(Idle, 600));
        // The checks go through the lineup held since before the reload, so they also require the
        // reload to keep that object and its players.
        Assert.Same(sub, lineup.slots[10]!.fieldPlayer);
        Assert.Same(striker, lineup.bench[0]);
        Assert.Equal(FieldPlayerPosition.bench, striker.position);

        // a player of another club: refused with 7001, nothing stored, the lineup rolled back
        var rivalId = world.LeagueOfClub(clubId)!.GetList("clubIds")!.Select(c => ObjectIds.FromRef(c as GSData)).First(c => c != clubId)!;
        var foreign = reader.Deserialize<GSData, FieldPlayerVO>(world.Squad(rivalId)[0])!;
        // Sent directly, past the client's command, to see the raw answer. The slots are the
        // foreign player followed by ten nulls, which makes eleven entries.
        var refused = new LogEventRequest().SetEventKey("setLineup")
            .SetEventAttribute("lineup", reader.Serialize<LineupVO, GSData>(lineup)!.Set("slots", new List<object?>(Enumerable.Repeat<object?>(ObjectIds.Ref(foreign.id!.ToString()), 1).Concat(Enumerable.Repeat<object?>(null, 10)))));
        LogEventResponse? answer = null;
        refused.Send(r => answer = r);
        Assert.True(host.RunUntil(() => answer != null && Idle(), 600));
        Assert.Equal(7001, answer!.Errors!.GetInt("ErrorCode"));

        // Taken after the first refusal and compared after the second, to show that the refused
        // move left the server's lineup unchanged.
        var stored = world.Lineup(clubId)!.JSON;
        var keeper = lineup.slots[0]!.fieldPlayer!;
        // Changes only the client's object. On the server he still belongs to the rival's squad,
        // so the move is refused there.
        foreign.club = club;
        var updates = 0;
        Get<LineupUpdatedSignal>().AddListener(_ => updates++);
        Get<AddPlayerToSlotSignal>().Dispatch(foreign, 0);
        // No frame has run since the dispatch, so the move shows on the client before the server
        // has answered.
        Assert.Same(foreign, lineup.slots[0]!.fieldPlayer);
        // One update comes from the move itself and another from the rollback; stopping at the
        // first would check the lineup too early.
        Assert.True(host.RunUntil(() => updates >= 2 && Idle(), 600));
        Assert.Same(keeper, lineup.slots[0]!.fieldPlayer);
        Assert.Equal((FieldPlayerPosition.goalkeeper, FieldPlayerPosition.none), (keeper.position, foreign.position));
        Assert.Equal(stored, world.Lineup(clubId)!.JSON);

        // a tactic option for the next league match
        var now = GameTimer.Now;
        // Takes a match of the own club, home or away, that starts more than 60000 ms from now.
        // The check against GetNextMatch confirms that the client's model picks the same one.
        var fixture = world.Fixtures(ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!)
            .First(m => m.GetLong("startTime") > now + 60000 && (ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId));
        var match = reader.Deserialize<GSData, MatchVO>(fixture)!;
        Get<IMatchModel>().Add(match);
        Assert.Same(match, Get<IMatchModel>().GetNextMatch(club));
        Run(context, new LoadTacticSettingsCommand(), host);
        Run(context, new LoadTacticSettingInstanceCommand(), host);
        var side = Get<IModel<TacticSettingVO>>().GetById("side")!;
        Get<SetTacticSettingOptionSignal>().Dispatch(side, side.options[2]);
        var matchId = fixture.GetGSData("_id")!.GetString("$oid")!;
        // The server keeps the settings by user, club and match; the option at index 2 is stored
        // as the number 2.
        Assert.True(host.RunUntil(() => Idle() && world.TacticSettingsOf(GS.Platform.UserId!, clubId, matchId).GetGSData("settings")!.GetInt("side") == 2, 600));

        // a team skill the eleven carry
        Run(context, new LoadTeamSkillsCommand(), host);
        // Gives the first tactic-skill item id among the player's active slots, or null if there
        // is none. Take leaves out slots beyond the active count.
        static string? Item(FieldPlayerVO p) => p.skillSlots!.Take(p.activeSkillSlots).Select(s => s.item?.id?.ToString())
            .FirstOrDefault(id => id != null && id.StartsWith("tacticSkill", StringComparison.Ordinal));
        var carrier = squad.First(p => Item(p) != null);
        // The carrier must be among the eleven for the skill to be earned, so he is moved to place
        // 5 only if he is not fielded yet.
        if (lineup.slots.All(s => s!.fieldPlayer != carrier))
        {
            Get<AddPlayerToSlotSignal>().Dispatch(carrier, 5);
            Assert.True(host.RunUntil(() => Idle() && ObjectIds.FromRef(world.Lineup(clubId)!.GetList("slots")![5] as GSData) == carrier.id!.ToString(), 600));
        }
        var item = Item(carrier)!;
        // Cuts off the prefix and keeps the number: "tacticSkill7" becomes "7" and so finds
        // "single7".
        var skill = Get<IModel<TeamSkillVO>>().GetById("single" + item["tacticSkill".Length..])!;
        Get<SetTeamSkillForLineupSignal>().Dispatch(skill);
        Assert.True(host.RunUntil(() => lineup.teamSkill == skill && Idle(), 600));
        Assert.Equal(skill.id!.ToString(), world.Lineup(clubId)!.GetString("teamSkillId"));

        // a lineup the server changed itself arrives pushed and updates the held one in place
        LineupVO? pushed = null;
        Get<LineupUpdatedSignal>().AddListener(l => pushed = l);
        // The swap of places 1 and 2 is made on the server's record alone; the client learns of it
        // only through the push.
        var record = world.LineupRecord(clubId)!;
        (record.GetList("slots")![1], record.GetList("slots")![2]) = (record.GetList("slots")![2], record.GetList("slots")![1]);
        // Read from the client's lineup before the push is handled, so he is still on place 1 here
        // and must stand on place 2 afterwards.
        var second = lineup.slots[1]!.fieldPlayer;
        Assert.Equal(1, Backend.Server.Push(GS.Platform.UserId!, "lineupUpdated", record));
        Assert.True(host.RunUntil(() => pushed != null, 600));
        Assert.Same(lineup, pushed);
        Assert.Same(second, lineup.slots[2]!.fieldPlayer);
    }
}
