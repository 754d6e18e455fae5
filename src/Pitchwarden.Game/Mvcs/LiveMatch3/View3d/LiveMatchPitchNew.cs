using System.Collections;
using System.Numerics;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>
/// The small pitch a designed move is replayed on: the move's players act out their actions, the others drift to
/// the ball, the keepers follow it, and after a goal everybody runs back. Its cosmetic draws come from one
/// generator per replay seeded from the match and the event, so both managers see the same replay.
/// </summary>
public class LiveMatchPitchNew : Behaviour
{
    public const float FORMATION_SLOT_LENGTH = 3.5f;
    public const float FORMATION_SLOT_OFFSET_X = 0.5f;
    public const float FORMATION_SLOT_HEIGHT_MULTIPLICATOR = 1.5f;
    public const float TargetSeconds = 1.5f;
    public const float KeeperX = 5;

    public LiveMatchFieldPlayer3DNew[] homeTeamPlayers = [];
    public LiveMatchFieldPlayer3DNew[] guestTeamPlayers = [];
    public Vector2 pitchSize = new(5, 2.5f);
    public LiveMatchBall3DNew? ball;
    public float PLAYER_HIGHT = 0.11f;
    /// <summary>Screen units per pitch unit along and across the pitch, and per unit of height.</summary>
    public Vector2 screenScale = new(80, 80);
    public float heightScale = 60;
    /// <summary>What the replay covers while it plays (the own eleven's cards), shown again when it ends.</summary>
    public GameObject? hiddenWhileReplaying;

    public LiveMatchSequenceInstanceVO? currentSequence;
    public MatchStateLineupVO? homeLineup;
    public MatchStateLineupVO? guestLineup;
    public int PlayedCount { get; private set; }
    private GameRandom _random = new(0);
    private Routine? _targetSetter, _finisher;
    private bool _hid;

    /// <summary>The seed of a replay: the match start's halves XORed, XOR the event's real time.</summary>
    public static int Seed(long matchStartTime, long realTime) =>
        unchecked((int)((uint)matchStartTime ^ (uint)((ulong)matchStartTime >> 32)) ^ (int)realTime);

    public float Range(float min, float max) => min + (max - min) * (float)_random.NextDouble();

    protected override void Start()
    {
        foreach (var p in homeTeamPlayers.Concat(guestTeamPlayers)) p.Init(this);
        SetAllPlayersEnabled(false);
        ball?.GameObject.SetActive(false);
    }

    public void SetAllPlayersEnabled(bool enabled)
    {
        foreach (var p in homeTeamPlayers.Concat(guestTeamPlayers))
        {
            p.GameObject.SetActive(enabled);
            p.Enabled = enabled;
            if (enabled) p.ResetPlayerSprite();
        }
    }

    /// <summary>A designed point on the pitch; a move of the home club is mirrored on both axes.</summary>
    public Vector3 DesignedToPitch(Vector2 designed, bool homeTeamPerforms)
    {
        var f = homeTeamPerforms ? -1 : 1;
        return new Vector3(pitchSize.X * f * designed.X, PLAYER_HIGHT, pitchSize.Y * f * designed.Y);
    }

    /// <summary>The designed ball start on the pitch: mirrored along the pitch only.</summary>
    public Vector3 BallStart(Vector2 designed, bool homeTeamPerforms) =>
        new((homeTeamPerforms ? -1 : 1) * pitchSize.X * designed.X, 0, pitchSize.Y * designed.Y);

    /// <summary>Where a pitch position shows on the screen, seen from the near touchline.</summary>
    public void Place(GameObject player, Vector3 p) => UiTransform.Of(player).LocalPosition = ToScreen(p);

    public Vector2 ToScreen(Vector3 p) => new(p.X * screenScale.X, p.Z * screenScale.Y + p.Y * heightScale);

    public void PlaySequence(LiveMatchSequenceInstanceVO? sequenceInstance, MatchStateLineupVO homeClubLineup, MatchStateLineupVO guestClubLineup) =>
        PlaySequence(sequenceInstance, homeClubLineup, guestClubLineup, 0);

    public void PlaySequence(LiveMatchSequenceInstanceVO? sequenceInstance, MatchStateLineupVO homeClubLineup, MatchStateLineupVO guestClubLineup, int seed)
    {
        currentSequence = sequenceInstance;
        homeLineup = homeClubLineup;
        guestLineup = guestClubLineup;
        PlayedCount++;
        if (sequenceInstance?.sequence is not { } sequence) return;
        // a new replay takes over: the previous one's routines would hide it mid-move and pile up
        StopRoutine(_targetSetter);
        StopRoutine(_finisher);
        _random = new GameRandom(seed);
        var participants = sequence.participantsList ?? [];
        var listA = participants.Where(p => p.isHomeTeamPlayer == sequenceInstance.homeTeamPerforms).ToList();
        var listB = participants.Where(p => p.isHomeTeamPlayer != sequenceInstance.homeTeamPerforms).ToList();
        foreach (var p in homeTeamPlayers.Concat(guestTeamPlayers)) p.Init(this);
        if (ball != null)
        {
            ball.Enabled = true;
            ball.Reset();
            ball.position = BallStart(sequence.ballStartPos, sequenceInstance.homeTeamPerforms);
            ball.GameObject.SetActive(true);
        }
        SetAllPlayersEnabled(true);
        if (hiddenWhileReplaying is { ActiveSelf: true })
        {
            hiddenWhileReplaying.SetActive(false);
            _hid = true;
        }
        PrepareSide(homeTeamPlayers, homeClubLineup, true);
        PrepareSide(guestTeamPlayers, guestClubLineup, false);
        Place(listA, homeTeamPlayers, sequenceInstance, !sequenceInstance.homeTeamPerforms ? null : sequenceInstance, "home");
        Place(listB, guestTeamPlayers, sequenceInstance, sequenceInstance.homeTeamPerforms ? null : sequenceInstance, "guest");
        _targetSetter = StartRoutine(SetTargets());
        _finisher = StartRoutine(FinishReplay(sequence.sequenceDuration, homeClubLineup, guestClubLineup, sequenceInstance.successful));
    }

    private void PrepareSide(LiveMatchFieldPlayer3DNew[] players, MatchStateLineupVO lineup, bool home)
    {
        var b = ball?.position ?? Vector3.Zero;
        for (var i = 0; i < players.Length; i++)
        {
            var player = players[i];
            if (i == players.Length - 1)
            {
                player.SetStartPos(new Vector3(home ? KeeperX : -KeeperX, 0, 0));
                player.ChangeState(new LiveMatchGoalKeeperState());
                continue;
            }
            var x = Math.Clamp(home ? Range(b.X - 1.5f, b.X + 3) : Range(b.X - 3, b.X + 1.5f), -4, 4);
            var z = Math.Clamp(Range(b.Z - 2, b.Z + 2), -2.5f, 2.5f);
            if (lineup.club != null) player.SetClubColors(lineup.club);
            player.SetStartPos(new Vector3(x, 0, z));
            player.ChangeState(new LiveMatchFPDefaultState());
        }
    }

    // only the performing side's players carry names (instance is null for the other side)
    private void Place(List<LiveMatchSequenceParticipantInfoVO> participants, LiveMatchFieldPlayer3DNew[] players, LiveMatchSequenceInstanceVO instance,
        LiveMatchSequenceInstanceVO? naming, string side)
    {
        if (participants.Count > players.Length) Log.Warning($"A move with {participants.Count} {side} players on a pitch with {players.Length}: the rest are left out");
        for (var i = 0; i < participants.Count && i < players.Length; i++)
        {
            var participant = participants[i];
            var player = players[i];
            player.SetParticipantInfo(participant);
            player.SetPlayerName(naming == null ? "" : NameFor(naming, participant));
            player.SetStartPos(DesignedToPitch(participant.startPostion, instance.homeTeamPerforms));
            player.ChangeState(new LiveMatchFPSequenceStartState(instance, participant));
        }
    }

    /// <summary>The scorer's name for a shooter, else the assist's for a participant who assists, else none.</summary>
    public static string NameFor(LiveMatchSequenceInstanceVO instance, LiveMatchSequenceParticipantInfoVO participant)
    {
        var actions = participant.actionList ?? [];
        if (!string.IsNullOrEmpty(instance.goalScorerName) && actions.Any(a => a.actionType == SequenceActionType.shootOnGoal)) return instance.goalScorerName;
        if (!string.IsNullOrEmpty(instance.assistPlayerName) && actions.Any(a => a.assistMade)) return instance.assistPlayerName;
        return "";
    }

    /// <summary>The sprite player drawing a participant: in the performing side's array when he is of it.</summary>
    public LiveMatchFieldPlayer3DNew? PlayerOf(LiveMatchSequenceParticipantInfoVO participant, bool homeTeamPerforms)
    {
        var players = homeTeamPerforms == participant.isHomeTeamPlayer ? homeTeamPlayers : guestTeamPlayers;
        return players.FirstOrDefault(p => ReferenceEquals(p.currentParticipant, participant));
    }

    private IEnumerator SetTargets()
    {
        while (true)
        {
            var b = ball?.position ?? Vector3.Zero;
            foreach (var p in homeTeamPlayers.Concat(guestTeamPlayers)) p.currentState?.SetTarget(b);
            yield return new WaitForSeconds(TargetSeconds);
        }
    }

    /// <summary>Where a player of a side runs to after a goal, from its lineup's formation place.</summary>
    public Vector3 FormationTarget(Vector2 p, bool home)
    {
        var along = MathF.Abs(FORMATION_SLOT_LENGTH * p.Y - FORMATION_SLOT_LENGTH);
        return new Vector3(home ? along + FORMATION_SLOT_OFFSET_X : FORMATION_SLOT_OFFSET_X - along, PLAYER_HIGHT, FORMATION_SLOT_HEIGHT_MULTIPLICATOR * p.X);
    }

    private IEnumerator FinishReplay(float duration, MatchStateLineupVO home, MatchStateLineupVO guest, bool successful)
    {
        yield return new WaitForSeconds(duration + 0.5f);
        if (successful)
        {
            RunToFormation(homeTeamPlayers, home, true);
            RunToFormation(guestTeamPlayers, guest, false);
            yield return new WaitForSeconds(3.5f);
        }
        else yield return new WaitForSeconds(1.8f);
        SetAllPlayersEnabled(false);
        if (ball != null)
        {
            ball.GameObject.SetActive(false);
            ball.Enabled = false;
        }
        _targetSetter?.Stop();
        _finisher = null;
        if (_hid) hiddenWhileReplaying?.SetActive(true);
        _hid = false;
    }

    private void RunToFormation(LiveMatchFieldPlayer3DNew[] players, MatchStateLineupVO lineup, bool home)
    {
        var positions = lineup.lineupPositions ?? [];
        for (var i = 0; i < players.Length; i++)
        {
            // a missing place keeps the player where he is
            if (i >= positions.Length)
            {
                Log.Warning($"No formation place {i} for the {(home ? "home" : "guest")} side: the player stays");
                continue;
            }
            players[i].ChangeState(new LiveMatchFPRunToFormationState(FormationTarget(positions[i], home)));
        }
    }
}
