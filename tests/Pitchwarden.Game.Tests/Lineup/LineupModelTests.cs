/*
 * Checks the rules by which the lineup model moves players between slots, bench and outside, and
 * how positions, roles and cached values follow. LineupFixture builds a complete club through the
 * real model and records its signals; the command tests use it too. Most edits are rows of one
 * table, each run on a new fixture and then held against invariants common to them all. The
 * remaining tests cover edits without effect, the filling of snapshots, and Clone with CopyTo,
 * which together bring an earlier lineup back.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Platform.Engine;
using P = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition;

namespace Pitchwarden.Game.Tests.Lineup;

/// <summary>A club's lineup of eleven, a full bench and one squad player outside, edited through the model.</summary>
public sealed class LineupFixture
{
    public readonly ClubVO Club = new() { id = "club" };
    public readonly LineupModel Model;
    public readonly LineupVO Lineup;
    public readonly FormationVO Formation;
    /// <summary>
    /// Slot and Bench keep the players by their starting place, s0 to s10 and b0 to b4. Edits do
    /// not touch these arrays, so a test can name a player by where he began.
    /// </summary>
    public readonly FieldPlayerVO[] Slot = new FieldPlayerVO[11];
    public readonly FieldPlayerVO[] Bench = new FieldPlayerVO[5];
    public readonly FieldPlayerVO Outsider;
    /// <summary>
    /// Lineups signalled as updated since the fixture was built, one entry per signal, so the count
    /// matters as well as the content.
    /// </summary>
    public readonly List<LineupVO> Updated = new();
    public readonly List<FieldPlayerVO> PlayersUpdated = new();

    /// <summary>
    /// The parameter sets the size of the formation only; eleven slots are filled whatever it is.
    /// Slot players get no position here, because Add has to derive it from the formation.
    /// </summary>
    public LineupFixture(int places = 11)
    {
        Engine.Reset(new FakeDeviceClock());
        Formation = MakeFormation("f442", places);
        Model = new LineupModel { updatedSignal = new LineupUpdatedSignal(), fieldPlayerUpdatSignal = new FieldPlayerUpdatedSignal() };
        Model.updatedSignal.AddListener(Updated.Add);
        Model.fieldPlayerUpdatSignal.AddListener(PlayersUpdated.Add);
        Lineup = new LineupVO { id = "lineup", club = Club, formation = Formation, slots = new LineupSlotVO?[11], bench = new List<FieldPlayerVO?>(), roles = new() };
        for (var i = 0; i < 11; i++) Lineup.slots[i] = new LineupSlotVO { fieldPlayer = Slot[i] = New("s" + i) };
        for (var b = 0; b < 5; b++) Lineup.bench.Add(Bench[b] = New("b" + b));
        // as the lineup record leaves them
        foreach (var b in Bench) b.position = P.bench;
        Outsider = New("out");
        // Deliberately wrong: he is in the squad but not in the lineup, so Add has to reset him to
        // none.
        Outsider.position = P.striker;
        var squads = new SquadModel();
        squads.Add([.. Slot, .. Bench, Outsider], Club.id!);
        // Must be set before Add, which finds the players outside the lineup through the squad.
        Model.squadModel = squads;
        Model.Add(Lineup);
        // Forgets whatever Add signalled, so that tests see only the signals of their own edits.
        Updated.Clear();
        PlayersUpdated.Clear();
    }

    public FieldPlayerVO New(string id) => new() { id = id, club = Club, updateTimeStamp = 1 };

    /// <summary>
    /// Index 0 gets the given first position, 1 to 4 are centre backs and the rest strikers. Seven
    /// places thus give one, four and two. Tests rely on this, for example on slot 4 being a centre
    /// back and slot 6 a striker.
    /// </summary>
    public static FormationVO MakeFormation(string id, int places, P first = P.goalkeeper)
    {
        var formation = new FormationVO { id = id, updateTimeStamp = 1, positions = new FormationPositionVO?[places] };
        for (var i = 0; i < places; i++)
            formation.positions[i] = new FormationPositionVO { fieldPlayerPosition = i == 0 ? first : i < 5 ? P.centerBack : P.striker };
        return formation;
    }
}

public class LineupModelTests
{
    [Fact]
    public void AddLinksSlotsMarksOutsidersAndKeepsTheFirstLineupOfAClub()
    {
        var f = new LineupFixture();
        Assert.Equal(P.goalkeeper, f.Slot[0].position);
        Assert.Equal(P.striker, f.Slot[10].position);
        Assert.Same(f.Formation.positions[3], f.Lineup.slots![3]!.formationSlot);
        Assert.Equal(P.none, f.Outsider.position);
        // A second lineup for the same club must not replace the first, whose players and edits
        // would otherwise be lost from view.
        f.Model.Add(new LineupVO { id = "second", club = f.Club, formation = f.Formation });
        Assert.Same(f.Lineup, f.Model.GetLineupByClub(f.Club));
        Assert.Null(f.Model.GetLineupByClub(null));
        Assert.Equal(11, f.Lineup.count);
    }

    /// <summary>
    /// Each row holds a name, an edit and a check. Checks cover what is special to the edit; the
    /// theory below adds the rules common to all. Some edits also assert the model's return value,
    /// which the check could no longer see.
    /// </summary>
    public static TheoryData<string, Action<LineupFixture>, Action<LineupFixture>> Edits => new()
    {
        {
            "bench player onto an occupied slot swaps",
            f => f.Model.AddFieldPlayerToSlot(f.Bench[1], 4),
            f =>
            {
                // A player coming from the bench trades places with the occupant, and each takes
                // the position of his new place.
                Assert.Same(f.Bench[1], f.Lineup.slots![4]!.fieldPlayer);
                Assert.Same(f.Slot[4], f.Lineup.bench![1]);
                Assert.Equal((P.centerBack, P.bench), (f.Bench[1].position, f.Slot[4].position));
            }
        },
        {
            "slot player onto another occupied slot: occupant out with his role, old slot empty",
            f => { f.Model.AddFieldPlayerRole(f.Slot[7], FieldPlayerRole.FreeKick); f.Model.AddFieldPlayerToSlot(f.Slot[2], 7); },
            f =>
            {
                Assert.Same(f.Slot[2], f.Lineup.slots![7]!.fieldPlayer);
                // There is no trade between slots: the occupant leaves the lineup and the mover's
                // old slot stays empty, so eleven becomes ten.
                Assert.Null(f.Lineup.slots[2]!.fieldPlayer);
                Assert.Equal((P.none, (FieldPlayerRole?)null), (f.Slot[7].position, f.Slot[7].role));
                // A role that is given up keeps its entry in the map, with no player in it.
                Assert.Null(f.Lineup.roles![FieldPlayerRole.FreeKick]);
                Assert.Equal(10, f.Lineup.count);
            }
        },
        {
            "bench player onto another occupied bench place: both stay on the bench",
            f => f.Model.AddFieldPlayerToBench(f.Bench[0], 3),
            f =>
            {
                // Places 0 and 3 have traded players and the others have not moved.
                Assert.Equal(new[] { f.Bench[3], f.Bench[1], f.Bench[2], f.Bench[0], f.Bench[4] }, f.Lineup.bench!);
                Assert.All(f.Bench, b => Assert.Equal(P.bench, b.position));
            }
        },
        {
            "slot player onto an occupied bench place: occupant out with his role, slot empty",
            f => { f.Model.AddFieldPlayerRole(f.Bench[2], FieldPlayerRole.CornerKick); f.Model.AddFieldPlayerToBench(f.Slot[9], 2); },
            f =>
            {
                // As between slots, a player coming from a slot pushes the occupant out and leaves
                // a gap behind.
                Assert.Same(f.Slot[9], f.Lineup.bench![2]);
                Assert.Null(f.Lineup.slots![9]!.fieldPlayer);
                Assert.Equal((P.bench, P.none), (f.Slot[9].position, f.Bench[2].position));
                Assert.Null(f.Bench[2].role);
                Assert.Null(f.Lineup.roles![FieldPlayerRole.CornerKick]);
            }
        },
        {
            "outsider onto an occupied slot: the occupant leaves",
            f => f.Model.AddFieldPlayerToSlot(f.Outsider, 0),
            f => Assert.Equal((P.goalkeeper, P.none), (f.Outsider.position, f.Slot[0].position))
        },
        {
            "a role for a player outside the lineup is refused",
            f => Assert.False(f.Model.AddFieldPlayerRole(f.Outsider, FieldPlayerRole.PlayMaker)),
            f => Assert.Null(f.Lineup.roles!.GetValueOrDefault(FieldPlayerRole.PlayMaker))
        },
        {
            "a second role leaves the first empty; a taken role moves",
            f =>
            {
                // A player holds one role and a role has one holder. Slot 5 gives up the corner on
                // taking the penalty, then loses the penalty to slot 6 and is left with none.
                f.Model.AddFieldPlayerRole(f.Slot[5], FieldPlayerRole.CornerKick);
                f.Model.AddFieldPlayerRole(f.Slot[5], FieldPlayerRole.PenaltyKick);
                f.Model.AddFieldPlayerRole(f.Slot[6], FieldPlayerRole.PenaltyKick);
            },
            f =>
            {
                Assert.Null(f.Lineup.roles![FieldPlayerRole.CornerKick]);
                Assert.Same(f.Slot[6], f.Lineup.roles[FieldPlayerRole.PenaltyKick]);
                Assert.Equal(((FieldPlayerRole?)null, (FieldPlayerRole?)FieldPlayerRole.PenaltyKick), (f.Slot[5].role, f.Slot[6].role));
            }
        },
        {
            "removed from the bench: none and no role",
            f => { f.Model.AddFieldPlayerRole(f.Bench[4], FieldPlayerRole.FreeKick); Assert.Equal(4, f.Model.RemoveFieldPlayerFromBench(f.Bench[4])); },
            f => Assert.Equal((P.none, (FieldPlayerRole?)null, (FieldPlayerVO?)null), (f.Bench[4].position, f.Bench[4].role, f.Lineup.roles![FieldPlayerRole.FreeKick]))
        },
        {
            "removed from a slot: none and no role",
            f => { f.Model.AddFieldPlayerRole(f.Slot[8], FieldPlayerRole.PlayMaker); Assert.Equal(8, f.Model.RemoveFieldPlayerFromSlot(f.Slot[8])); },
            f => Assert.Equal((P.none, (FieldPlayerRole?)null, (FieldPlayerVO?)null), (f.Slot[8].position, f.Slot[8].role, f.Lineup.roles![FieldPlayerRole.PlayMaker]))
        },
        {
            "formation with as many places keeps every player on his index",
            f => f.Model.ChangeFormation(f.Lineup, LineupFixture.MakeFormation("striker in goal", 11, P.striker)),
            f => Assert.Equal(P.striker, f.Slot[0].position)
        },
        {
            "formation of another size empties the slots; their players leave with their roles",
            f => { f.Model.AddFieldPlayerRole(f.Slot[1], FieldPlayerRole.CornerKick); f.Model.ChangeFormation(f.Lineup, LineupFixture.MakeFormation("seven", 7)); },
            f =>
            {
                // Seven of the players would fit, but none is carried over when the number of
                // places differs.
                Assert.Equal(7, f.Lineup.slots!.Length);
                Assert.Equal(0, f.Lineup.count);
                Assert.All(f.Slot, p => Assert.Equal(P.none, p.position));
                Assert.Null(f.Slot[1].role);
                Assert.Null(f.Lineup.roles![FieldPlayerRole.CornerKick]);
            }
        },
        {
            "emptying the lineup",
            f => { f.Model.AddFieldPlayerRole(f.Slot[3], FieldPlayerRole.FreeKick); f.Model.RemoveAllFieldPlayers(f.Club); },
            f =>
            {
                Assert.Equal(0, f.Lineup.count);
                // The bench keeps its five places with null in them, and the roles keep their
                // entries.
                Assert.All(f.Lineup.bench!, Assert.Null);
                Assert.All(f.Lineup.roles!.Values, Assert.Null);
                Assert.Null(f.Slot[3].role);
                Assert.All(f.Slot.Concat(f.Bench), p => Assert.Equal(P.none, p.position));
            }
        },
        {
            "an index outside the lineup changes nothing",
            f => { f.Model.AddFieldPlayerToSlot(f.Outsider, 11); f.Model.AddFieldPlayerToSlot(f.Outsider, -1); f.Model.AddFieldPlayerToBench(f.Outsider, 5); },
            f => Assert.Equal((P.none, 11), (f.Outsider.position, f.Lineup.count))
        },
    };

    /// <summary>
    /// Runs one row of Edits on its own fixture, then checks what must hold after any of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits))]
    public void EditsKeepPositionsAndRolesInLine(string _, Action<LineupFixture> edit, Action<LineupFixture> check)
    {
        var f = new LineupFixture();
        // Stands in for a computed strength, so the end of the test can tell whether the edit
        // discarded it.
        f.Lineup.strength = 1;
        f.Lineup.legendFactor = 0;
        edit(f);
        check(f);
        // every road out of eleven and bench leaves a lineup whose role holders are all inside it
        var inside = f.Lineup.slots!.Select(s => s?.fieldPlayer).Concat(f.Lineup.bench!).OfType<FieldPlayerVO>().ToHashSet();
        // Checked from both sides, since a role is stored twice: holders in the map must be in the
        // lineup, and so must players whose own field names a role.
        Assert.All(f.Lineup.roles!.Values.OfType<FieldPlayerVO>(), holder => Assert.Contains(holder, inside));
        Assert.All(f.Slot.Concat(f.Bench).Append(f.Outsider).Where(p => p.role != null), p => Assert.Contains(p, inside));
        // An edit that signalled must have discarded the cached strength. A refused edit signals
        // nothing and is exempt.
        if (f.Updated.Count > 0) Assert.Null(f.Lineup.strength);
    }

    /// <summary>
    /// Calls with nothing to do must stay silent, since a signal would suggest a change. Removing a
    /// role nobody holds gives null; removing a player who is in no slot gives -1, even for one
    /// without id or club.
    /// </summary>
    [Fact]
    public void MovingOntoItsOwnSlotSignalsNothing()
    {
        var f = new LineupFixture();
        f.Model.AddFieldPlayerToSlot(f.Slot[2], 2);
        Assert.Empty(f.Updated);
        Assert.Null(f.Model.RemoveFieldPlayerRole(f.Slot[2]));
        Assert.Empty(f.Updated);
        Assert.Equal(-1, f.Model.RemoveFieldPlayerFromSlot(f.Outsider));
        Assert.Equal(-1, f.Model.RemoveFieldPlayerFromSlot(new FieldPlayerVO()));
    }

    [Fact]
    public void SnapshotsAloneGetAnonymousFillersAndKeepTheirCaches()
    {
        var f = new LineupFixture();
        // The gap in slot 4 must survive the first fill, because this lineup is not a snapshot:
        // the count stays at ten.
        f.Model.RemoveFieldPlayerFromSlot(f.Slot[4]);
        f.Model.FillLineupWithAnonymousFieldplayers(f.Lineup);
        Assert.Equal(10, f.Lineup.count);

        // The clone inherits the gap in slot 4 and gets another in slot 6, so two fillers are
        // expected.
        var snapshot = f.Lineup.Clone();
        snapshot.isSnapshot = true;
        snapshot.slots![6]!.fieldPlayer = null;
        // Set before filling, to show below that the fill keeps a snapshot's strength where an
        // edit would discard it.
        snapshot.strength = 5;
        snapshot.legendFactor = 0;
        f.Model.FillLineupWithAnonymousFieldplayers(snapshot);
        Assert.Equal(11, snapshot.count);
        var fillers = new[] { snapshot.slots[4]!.fieldPlayer!, snapshot.slots[6]!.fieldPlayer! };
        Assert.All(fillers, a =>
        {
            Assert.True(a.isAnonymous && a.isMigrated);
            Assert.Equal((35f, 17, a.position), (a.strength, a.age, a.bestPosition));
            // Experience is checked as a range, both ends included, while strength and age are
            // fixed.
            Assert.InRange(a.experiencePoints, 1, 29);
            Assert.Same(f.Club, a.club);
            Assert.Null(a.id);
        });
        // A filler takes the position of the place he fills: index 4 is a centre back, index 6 a
        // striker.
        Assert.Equal((P.centerBack, P.striker), (fillers[0].position, fillers[1].position));
        Assert.Equal(5f, snapshot.strength);
    }

    [Fact]
    public void CloneIsOwnedAndCopyToBringsTheEarlierLineupBack()
    {
        var f = new LineupFixture();
        f.Lineup.formationSynergies = new() { [f.Formation] = 90 };
        f.Lineup.teamSkill = new TeamSkillVO { id = "t" };
        f.Lineup.lockInterval = 300000;
        f.Lineup.strength = 770;
        f.Model.AddFieldPlayerRole(f.Slot[3], FieldPlayerRole.CornerKick);
        var clone = f.Lineup.Clone();
        // The clone has no identity of its own and takes over neither the lock nor the cached
        // values.
        Assert.Null(clone.id);
        Assert.Equal((0L, (float?)null, (float?)null, (float?)null), (clone.lockInterval, clone.strength, clone.legendFactor, clone.updateTimeStamp));
        Assert.Same(f.Lineup.teamSkill, clone.teamSkill);
        // Slot objects are copied, so later moves cannot reach the clone, while the formation
        // places they point to are shared.
        Assert.NotSame(f.Lineup.slots![0], clone.slots![0]);
        Assert.Same(f.Lineup.slots[0]!.formationSlot, clone.slots[0]!.formationSlot);

        // Each change disturbs another part the clone has to bring back: bench and role, a slot's
        // player, the number of slots, and the synergy map.
        f.Model.AddFieldPlayerToBench(f.Slot[3], 0);
        f.Model.AddFieldPlayerToSlot(f.Outsider, 5);
        f.Model.ChangeFormation(f.Lineup, LineupFixture.MakeFormation("seven", 7));
        f.Lineup.formationSynergies[f.Formation] = 50;
        clone.CopyTo(f.Lineup);
        Assert.Equal(f.Slot, f.Lineup.slots!.Select(s => s!.fieldPlayer!));
        Assert.Equal(f.Bench, f.Lineup.bench!);
        Assert.Same(f.Slot[3], f.Lineup.roles![FieldPlayerRole.CornerKick]);
        Assert.Same(f.Formation, f.Lineup.formation);
        // 90 and not 50: the clone has a synergy map of its own, which the change above did not
        // reach.
        Assert.Equal(90f, f.Lineup.formationSynergies![f.Formation]);
        // A missing target must be accepted without an exception.
        clone.CopyTo(null);
    }

    /// <summary>
    /// The count fails the test when a mapping is added or dropped; two of the four pairs are
    /// checked by value.
    /// </summary>
    [Fact]
    public void RolesConfigMapsFourSkills()
    {
        Assert.Equal(4, RolesConfig.skillsToRolesMapping.Count);
        Assert.Equal(FieldPlayerRole.CornerKick, RolesConfig.skillsToRolesMapping[FieldPlayerSkill.tacticSkill19]);
        Assert.Equal(FieldPlayerRole.PlayMaker, RolesConfig.skillsToRolesMapping[FieldPlayerSkill.tacticSkill8]);
    }
}
