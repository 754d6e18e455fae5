/*
 * Checks the commands that change a lineup or a tactic at once and take the change back when the
 * backend refuses. HeldService stores the callbacks of each set request, so a test chooses when,
 * and in which order, requests are accepted or refused. Lineup edits go through Edit, which hands
 * the command the shared model, service and signals and runs it; the test then looks at the
 * fixture's objects, the reload list or the recorded analytics calls. xUnit creates the class anew
 * for each test, so requests never carry over.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using P = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition;

namespace Pitchwarden.Game.Tests.Lineup;

/// <summary>Optimistic edits against a backend that answers when the test says so.</summary>
public class LineupCommandTests
{
    /// <summary>
    /// Load calls answer at once with an empty list or null, while set calls only record their
    /// callbacks and leave the command waiting.
    /// </summary>
    private sealed class HeldService : ILineupService, ITacticService
    {
        public readonly List<(GSData Sent, Action? Ok, Action? Refuse)> Saves = new();
        public readonly List<(TeamSkillVO Skill, Action<LineupVO?> Ok, Action? Refuse)> Skills = new();
        public readonly List<(Action? Ok, Action<GSData?>? Refuse)> Tactics = new();
        /// <summary>
        /// Only Serialize is used here, and it writes these lineups without the five constructor
        /// arguments.
        /// </summary>
        public readonly Mvcs.Common.Service.Impl.GameSparks.Deserializer.LineupDeserializer Writer = new(null, null, null, null, null);

        public void LoadAllFormations(Action<List<FormationVO>> callback, Action<GSData?>? errorCallback) => callback([]);
        public void LoadLineup(ClubVO? club, Action<LineupVO?> callback, Action<GSData?>? errorCallback) => callback(null);
        /// <summary>
        /// Serializes during the call, so Sent shows the record as it stood after the edit and
        /// before any answer.
        /// </summary>
        public void SetLineup(LineupVO? lineup, Action? successCallback, Action? errorCallback) => Saves.Add((Writer.Serialize(lineup)!, successCallback, errorCallback));
        public void LoadTeamSkills(Action<List<TeamSkillVO>> callback, Action<GSData?>? errorCallback) => callback([]);
        public void SetTeamSkill(LineupVO lineup, TeamSkillVO teamskill, Action<LineupVO?> callback, Action? errorCallback) => Skills.Add((teamskill, callback, errorCallback));
        public void LoadTacticSetings(Action<List<TacticSettingVO>> callback, Action<GSData?>? errorCallback) => callback([]);
        public void LoadTacticSetingsInstance(MatchVO match, ClubVO club, Action<TacticSettingsInstanceVO?> callback, Action<GSData?>? errorCallback) => callback(null);
        public void SetTacticSettings(MatchVO match, ClubVO club, TacticSettingsInstanceVO instance, Action? callback, Action<GSData?>? errorCallback) =>
            Tactics.Add((callback, errorCallback));
    }

    private readonly LineupFixture f = new();
    private readonly HeldService service = new();
    private readonly LoadLineupByClubSignal reload = new();
    /// <summary>
    /// Clubs whose lineup a command asked to load again. Empty means that a refusal was settled
    /// locally.
    /// </summary>
    private readonly List<ClubVO> reloaded = new();
    private readonly RecordingAnalyticsService analytics = new();
    private readonly ClubModel clubs = new();

    public LineupCommandTests()
    {
        reload.AddListener(reloaded.Add);
        clubs.MyClub = f.Club;
    }

    /// <summary>
    /// Sets what the lineup commands have in common, then runs the command. On return the model is
    /// already changed and the save waits in service.Saves. Dependencies of a single command, such
    /// as clubModel or analyticsService, must be set by the caller beforehand. The command is
    /// returned so that its end state can be checked after the answer.
    /// </summary>
    private T Edit<T>(T command) where T : AbstractSetLineupCommand
    {
        command.lineupService = service;
        command.lineupModel = f.Model;
        command.lineupUpdatedSignal = f.Model.updatedSignal!;
        command.loadLineupByClubSignal = reload;
        command.Run(null);
        return command;
    }

    private AddFieldPlayerToSlotCommand ToSlot(FieldPlayerVO player, int slot) => Edit(new AddFieldPlayerToSlotCommand { fieldPlayer = player, slotIndex = slot });

    [Fact]
    public void ASavedMoveSendsTheWholeLineupAndARefusalRestoresPlayersAndRoles()
    {
        // The player about to be pushed out gets a role first, so the refusal has to restore the
        // role map and his own role field as well as his slot.
        f.Model.AddFieldPlayerRole(f.Slot[6], FieldPlayerRole.FreeKick);
        var command = ToSlot(f.Outsider, 6);
        var sent = service.Saves.Single().Sent;
        // Players are sent as object ids by slot index, so index 6 must already name the outsider.
        Assert.Equal("out", sent.GetList("slots")![6] is GSData id ? id.GetString("$oid") : null);
        Assert.Equal((P.striker, P.none), (f.Outsider.position, f.Slot[6].position));

        // Drops the updates of the edits above, so that the list ends up holding just the one the
        // refusal sends.
        f.Updated.Clear();
        service.Saves[0].Refuse!();
        Assert.Same(f.Slot[6], f.Lineup.slots![6]!.fieldPlayer);
        Assert.Equal((P.none, P.striker, (FieldPlayerRole?)FieldPlayerRole.FreeKick), (f.Outsider.position, f.Slot[6].position, f.Slot[6].role));
        Assert.Same(f.Slot[6], f.Lineup.roles![FieldPlayerRole.FreeKick]);
        Assert.Equal([f.Lineup], f.Updated);
        Assert.Empty(reloaded);
        // A refusal that could be undone ends the command without marking it failed, unlike the
        // team skill and tactic commands below.
        Assert.True(command.IsEnded && !command.IsFailed);
    }

    /// <summary>
    /// Restoring the lineup from before the first edit would also wipe out the second, which the
    /// backend has accepted. So the late refusal has to load the club's lineup again.
    /// </summary>
    [Fact]
    public void ARefusalAfterASecondEditBeganReloadsTheLineup()
    {
        ToSlot(f.Outsider, 6);
        Edit(new AddFieldPlayerToBenchCommand { fieldPlayer = f.Slot[2], slotIndex = 0 });
        service.Saves[1].Ok!();
        service.Saves[0].Refuse!();
        Assert.Equal([f.Club], reloaded);
    }

    [Fact]
    public void ATeamSkillTheElevenNoLongerCarryIsNotSent()
    {
        f.Slot[3].activeSkillSlots = 1;
        f.Slot[3].skillSlots = [new FieldPlayerSkillVo { item = new() { id = "tacticSkill3", type = Mvcs.Inventory.Model.Vo.InventoryItemType.tacticSkill } }];
        // The team skill requires tacticSkill3, which s3 alone carries. Replacing s5 leaves it
        // valid and "wing" is sent; benching s3 takes the carrier out of the eleven, so the skill
        // is gone from both the second save and the lineup.
        f.Lineup.teamSkill = new TeamSkillVO { id = "wing", requiredSkills = ["tacticSkill3"] };
        ToSlot(f.Outsider, 5);
        Assert.Equal("wing", service.Saves[0].Sent.GetString("teamSkillId"));
        Edit(new AddFieldPlayerToBenchCommand { fieldPlayer = f.Slot[3], slotIndex = 1 });
        Assert.Null(service.Saves[1].Sent.GetString("teamSkillId"));
        Assert.Null(f.Lineup.teamSkill);
    }

    /// <summary>
    /// This command does both on refusal: it puts all eleven players back and asks for one reload,
    /// although no second edit had begun.
    /// </summary>
    [Fact]
    public void EmptyingTheLineupReloadsOnRefusalOnce()
    {
        Edit(new RemoveAllFieldPlayersFromLineupCommand { clubModel = clubs });
        Assert.Equal(0, f.Lineup.count);
        service.Saves[0].Refuse!();
        Assert.Equal(11, f.Lineup.count);
        Assert.Equal([f.Club], reloaded);
        Assert.All(f.Slot, p => Assert.NotEqual(P.none, p.position));
    }

    [Fact]
    public void RefusedFormationChangeTellsAnalyticsAndRestores()
    {
        // Going from eleven places to seven empties the slots, so the refusal has to restore the
        // formation, the slot count and each player's index together.
        Edit(new ChangeFormationCommand { lineup = f.Lineup, formation = LineupFixture.MakeFormation("f7", 7), analyticsService = analytics });
        Assert.Equal(7, f.Lineup.slots!.Length);
        service.Saves[0].Refuse!();
        Assert.Same(f.Formation, f.Lineup.formation);
        Assert.Equal(f.Slot, f.Lineup.slots!.Select(s => s!.fieldPlayer!));
        Assert.Contains("SendDesignEvent behaviour:lineup:changedFormation:fail:f7 1", analytics.Calls);
    }

    /// <summary>
    /// Counterpart of Edit for the team skill command, which takes its signal as updatedSignal. Its
    /// requests land in service.Skills, not in Saves.
    /// </summary>
    private SetTeamSkillForLineupCommand Skill(TeamSkillVO skill)
    {
        var command = new SetTeamSkillForLineupCommand
        {
            teamSkill = skill, lineupModel = f.Model, clubModel = clubs, updatedSignal = f.Model.updatedSignal!, lineupService = service, analyticsService = analytics,
        };
        command.Run(null);
        return command;
    }

    [Fact]
    public void TeamSkillChoices()
    {
        // This choice is stored in the lineup but not sent, and analytics counts it as a failure
        // named no_skill.
        var none = new TeamSkillVO { id = "" };
        Skill(none);
        Assert.Same(none, f.Lineup.teamSkill);
        Assert.Empty(service.Skills);
        Assert.Contains("SendDesignEvent behaviour:set_teamskill:fail:no_skill 1", analytics.Calls);

        Skill(new TeamSkillVO { id = "T", probability = 0.25f });
        // The accepted skill is reported with its probability, 0.25, as the event's value.
        service.Skills[0].Ok(f.Lineup);
        Assert.Contains("SendDesignEvent behaviour:set_teamskill:success:skill_T 0.25", analytics.Calls);

        f.Updated.Clear();
        var refused = Skill(new TeamSkillVO { id = "U", probability = 0.1f });
        service.Skills[1].Refuse!();
        Assert.Equal([f.Lineup], f.Updated);
        // Neither T nor U is in the lineup: T was answered with f.Lineup itself, which brought no
        // other team skill, and U was refused.
        Assert.Same(none, f.Lineup.teamSkill);
        Assert.True(refused.IsFailed);
    }

    [Fact]
    public void APlayerWhoLeftTheClubLeavesSlotAndBench()
    {
        var squads = new Mvcs.Squad.Model.Impl.SquadModel { squadUpdatedSignal = new() };
        squads.Add([.. f.Slot, .. f.Bench], f.Club.id!);
        squads.MySquad = squads.GetById(f.Club.id);
        // One player leaves from a slot and one from the bench, so both ways out of the lineup are
        // covered.
        foreach (var gone in new[] { f.Slot[4], f.Bench[2] })
            new Mvcs.Squad.Controller.RemoveFieldPlayerFromClubCommand { fieldPlayer = gone, squadModel = squads, lineupModel = f.Model }.Run(null);
        // The slot object and the bench place both remain, only without a player, so the indexes
        // of the others do not shift.
        Assert.Null(f.Lineup.slots![4]!.fieldPlayer);
        Assert.Null(f.Lineup.bench![2]);
        Assert.Equal((P.none, P.none), (f.Slot[4].position, f.Bench[2].position));
    }

    [Fact]
    public void ARefusedTacticChoiceIsTakenBackAndAnnounced()
    {
        var match = new MatchVO { id = "m", updateTimeStamp = 1 };
        var setting = new TacticSettingVO { id = "defense", updateTimeStamp = 1 };
        setting.options.AddRange([new TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_DefaultDefense }, new TacticOptionVO { name = ClubTacticOptionName.DefenseTactics_Pressing }]);
        var instances = new TacticSettingsInstanceModel();
        var instance = new TacticSettingsInstanceVO { match = match, club = f.Club };
        // Option 0 is the choice in force, and so the value a refusal has to bring back.
        instance.settings[setting.id!] = setting.options[0];
        instances.Add(instance);
        var announced = new List<TacticSettingsInstanceVO>();
        var updated = new TacticSettingsUpdatedSignal();
        updated.AddListener(announced.Add);
        var matches = new MatchModel();
        // Builds a new command per call, since the choice is made twice: once before matches holds
        // a match and once after.
        SetTacticOptionCommand Choose() => new()
        {
            setting = setting, option = setting.options[1], settingsInstanceModel = instances, service = service, matchModel = matches,
            clubModel = clubs, updateSignal = updated, analyticsService = analytics,
        };

        // With no match in the model there is nothing to attach the tactic to: the command must
        // warn and send no request.
        var warned = false;
        Log.MessageReceived += (level, message, _) => warned |= level == LogLevel.Warning && message.StartsWith("Cannot set tactic option");
        Choose().Run(null);
        Assert.True(warned);
        Assert.Empty(service.Tactics);

        // the club's next league match
        match.clubHome = f.Club;
        // Home club and type are filled in before Add, so the model receives the match complete.
        match.type = Mvcs.LiveMatch.Model.Vo.MatchType.league;
        matches.Add(match);
        {
            var command = Choose();
            command.Run(null);
            // The new option is in force before the backend has answered.
            Assert.Same(setting.options[1], instance.settings["defense"]);
            service.Tactics[0].Refuse!(new GSData().Set("error", "refused"));
            Assert.Same(setting.options[0], instance.settings["defense"]);
            // Two in all: the choice and its taking back. The attempt without a match announced
            // nothing.
            Assert.Equal(2, announced.Count);
            Assert.True(command.IsFailed);
            Assert.Contains("SendDesignEvent behaviour:lineup:selectedTacticOption:fail:DefenseTactics_Pressing 1", analytics.Calls);
        }
    }
}
