/*
 * Moves, animates and gives the ball to one player on the replay pitch. The current state or the
 * keeper routine calls SetTarget or SetTargetAndSpeed, which replace the single movement routine
 * held in move. Each step of that routine steers vel and position, then lets HandleBall act on the
 * ball, then picks the sprite frame; LateUpdate has the pitch place the result on the screen.
 * Possession is spread over two fields: ball is set while a pass is still coming, and recievedBall
 * turns true once the ball is at the player's feet. Init has to run before ChangeState, because
 * the state is handed the pitch.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d.FpStates;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View3d;

/// <summary>
/// One sprite player of the replay pitch: steers towards its target, carries, passes and shoots the ball, picks its
/// frame from its direction and the distance it has run, and shows its name while it has the ball. What it does
/// during a replay is decided by its current state.
/// </summary>
public class LiveMatchFieldPlayer3DNew : Behaviour
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>
    /// These only tell whether a frame name exists; the atlas that is drawn is chosen in Show.
    /// </summary>
    public AtlasSpriteMapper? runWalkSprites, strikeTackleSprites;
    public ILiveMatchFPState? currentState;
    public LiveMatchSequenceParticipantInfoVO? currentParticipant;
    public bool isHomeTeam;
    /// <summary>
    /// Anchor set by SetStartPos, not the current place: SetTarget blends from it and KeeperAim
    /// measures from it.
    /// </summary>
    public Vector3 basePosition;
    public LiveMatchBall3DNew? ball;
    public bool recievedBall;
    /// <summary>
    /// Null lets Wander end, while Vector3.Zero is how SpeedStep marks a target it has reached.
    /// </summary>
    public Vector3? target;
    /// <summary>
    /// A pass ordered before the ball arrives waits in these three fields until HandleBall makes
    /// it.
    /// </summary>
    public LiveMatchFieldPlayer3DNew? nextPassTarget;
    public Vector3? nextPassPosition;
    public float nextPassDuration;
    public Vector3? goalTarget;
    public LiveMatchPitchNew? pitch;
    public UiSprite? spriteRenderer;
    public UiLabel? nameRenderer;
    /// <summary>
    /// Scales the speed limits in WanderStep; RecievePass overwrites it, and SetTarget redraws it
    /// now and then.
    /// </summary>
    public float randomSpeed = 1;
    /// <summary>
    /// Running total that SpriteName turns into a frame number, so the legs stop when the player
    /// does.
    /// </summary>
    public float movedPathLength;
    /// <summary>
    /// Pitch units per sixtieth of a second; Steer scales it by the real frame time.
    /// </summary>
    public Vector3 vel;
    public Routine? move;
    public string playerName = "";
    /// <summary>The player's place on the pitch.</summary>
    public Vector3 position;
    public Rgba jerseyColour;
    public string? spriteName;
    public bool mirrored;
    private Routine? _followBall;

    /// <summary>Every name the frame scheme produces, built once: [kind, angle step 0..8, frame − 1].</summary>
    private static readonly string[][][] Names = BuildNames();
    /// <summary>
    /// Static fields are initialised in textual order, so BuildNames runs while this array and
    /// FrameCounts are still null. That is why it repeats their values, and the two places must
    /// change together.
    /// </summary>
    public static readonly string[] Kinds = ["Walk", "Run", "Tackle"];
    public static readonly int[] FrameCounts = [15, 19, 30];
    public const string ShotPrefix = "Strike29300";
    public static readonly string[] ShotNames = Enumerable.Range(1, 19).Select(i => ShotPrefix + i.ToString("00", CultureInfo.InvariantCulture) + ".png").ToArray();

    private static string[][][] BuildNames()
    {
        var names = new string[3][][];
        for (var k = 0; k < 3; k++)
        {
            names[k] = new string[9][];
            for (var a = 0; a < 9; a++)
            {
                // Half degrees are rounded up: step 1 is 202.5 and becomes 203, giving names such
                // as Walk2030001.png.
                var angle = (int)MathF.Ceiling(180 + a * 22.5f);
                names[k][a] = Enumerable.Range(1, new[] { 15, 19, 30 }[k])
                    .Select(f => new[] { "Walk", "Run", "Tackle" }[k] + angle.ToString(CultureInfo.InvariantCulture) + "00" + f.ToString("00", CultureInfo.InvariantCulture) + ".png").ToArray();
            }
        }
        return names;
    }

    /// <summary>Every sprite name the players can ask for.</summary>
    public static IEnumerable<string> AllSpriteNames => Names.SelectMany(k => k.SelectMany(a => a)).Concat(ShotNames);

    protected override void Awake()
    {
        basePosition = Vector3.Zero;
        spriteRenderer ??= GetComponent<UiSprite>();
        nameRenderer ??= GameObject.GetComponentInChildren<UiLabel>(true);
    }

    protected override void Update()
    {
        // The name already shows while a pass is on its way, since ball is set before
        // recievedBall.
        if (nameRenderer != null) nameRenderer.Text = ball != null ? playerName : "";
    }

    protected override void LateUpdate() => pitch?.Place(GameObject, position);

    public void Init(LiveMatchPitchNew pitch)
    {
        this.pitch = pitch;
        Enabled = true;
    }

    public void SetStartPos(Vector3 p)
    {
        position = p;
        basePosition = p;
    }

    public void SetParticipantInfo(LiveMatchSequenceParticipantInfoVO? participant)
    {
        currentParticipant = participant;
        recievedBall = false;
        // These are the designed coordinates; the pitch calls SetStartPos again afterwards with
        // the point mapped onto the pitch, so that call must stay after this one.
        if (participant != null) SetStartPos(new Vector3(participant.startPostion.X, participant.startPostion.Y, 0));
    }

    public void SetPlayerName(string nameToSet)
    {
        playerName = nameToSet ?? "";
        nameRenderer?.GameObject.SetActive(playerName.Length > 0);
    }

    /// <summary>
    /// The shirt: the club's brighter colour for a home player, the darker for a guest. A club without its three
    /// logo colours takes the computer clubs' colours, so no shirt is left invisible.
    /// </summary>
    public void SetClubColors(ClubVO club)
    {
        // Depends on isHomeTeam, which therefore has to be set beforehand.
        jerseyColour = JerseyColour(club, isHomeTeam);
        if (spriteRenderer != null) spriteRenderer.Color = jerseyColour;
    }

    public static Rgba JerseyColour(ClubVO club, bool home)
    {
        Rgba first, second;
        // The secondary colour is only checked for presence; the choice is between primary and
        // tertiary.
        if (club.primaryLogoColor is { } primary && club.secondaryLogoColor != null && club.tertiaryLogoColor is { } tertiary) (first, second) = (primary, tertiary);
        else
        {
            var colours = ClubLogoRenderer.NPCLogoColorFromClub(club);
            (first, second) = (colours[0], colours[2]);
        }
        // On equal brightness a home player gets the second colour and a guest the first.
        var brighter = Brightness(first) > Brightness(second);
        return home ? (brighter ? first : second) : (Brightness(first) <= Brightness(second) ? first : second);
    }

    private static double Brightness(Rgba c) => 0.3 * c.R / 255.0 + 0.59 * c.G / 255.0 + 0.11 * c.B / 255.0;

    /// <summary>
    /// The old state finishes before the new one starts, and currentState is already the new one
    /// when Start runs. Null ends the state and hides the player.
    /// </summary>
    public void ChangeState(ILiveMatchFPState? newState)
    {
        currentState?.Finish();
        currentState = null;
        if (newState == null)
        {
            GameObject.SetActive(false);
            return;
        }
        currentState = newState;
        newState.Start(this, pitch!);
    }

    /// <summary>
    /// With a pitch, draws come from the replay's seeded generator, which all its players share.
    /// Adding, dropping or reordering a draw changes every later one in the replay.
    /// </summary>
    private float Range(float min, float max) => pitch?.Range(min, max) ?? CosmeticRandom.Range(min, max);

    public void SetTarget(Vector3 p)
    {
        // The farther the point lies from the base along the pitch, the more it pulls: 5.5 units
        // away gives 0.5, so the aim is halfway, while 1.1 units away moves it only a tenth.
        var t = Math.Clamp(MathF.Abs(basePosition.X - p.X) / 11, 0, 1);
        var aim = Vector3.Lerp(basePosition, new Vector3(p.X, position.Y, p.Z), t);
        var dx = Range(-0.4f, 0.4f);
        var dz = Range(-0.4f, 0.4f);
        target = aim + new Vector3(dx, 0, dz);
        // The second draw is made only when the first exceeds 0.7, about three calls in ten;
        // otherwise the old pace stays.
        if (Range(0, 1) > 0.7f) randomSpeed = Range(0.8f, 1.2f);
        StopRoutine(move);
        move = GameObject.ActiveInHierarchy ? StartRoutine(Wander()) : null;
    }

    private IEnumerator Wander()
    {
        // Reaching the target does not end the loop; the player just slows to a halt there and
        // waits for a new one.
        while (target != null || ball != null)
        {
            WanderStep(Time.DeltaTime);
            yield return null;
        }
        move = null;
    }

    public void WanderStep(float dt)
    {
        float maxAcceleration, maxSpeed;
        Vector3 delta;
        if (ball == null || recievedBall)
        {
            maxAcceleration = 0.0006f;
            delta = target is { } t ? t - position : Vector3.Zero;
            // Full speed holds until half a unit from the target, then falls off: at 0.25 units
            // the limit is 0.01 times randomSpeed.
            maxSpeed = Math.Clamp(2 * delta.Length(), 0, 1) * 0.02f * randomSpeed;
        }
        else
        {
            maxAcceleration = 0.001f;
            maxSpeed = randomSpeed * 0.01f;
            // While a pass is coming, the player runs to where the ball will land, or to the ball
            // itself if it has no target.
            delta = (ball.target ?? ball.position) - position;
        }
        var speed = Steer(delta, maxAcceleration, maxSpeed, dt);
        if (ball != null) HandleBall();
        ShowFrame(speed, false);
    }

    private float Steer(Vector3 delta, float maxAcceleration, float maxSpeed, float dt)
    {
        var acceleration = Shorten(delta, maxAcceleration);
        // One step equals a sixtieth of a second, so a frame of a thirtieth counts as two steps.
        var scale = dt * 60;
        vel = Shorten(vel + acceleration * scale, maxSpeed);
        var speed = vel.Length();
        position += vel * scale;
        movedPathLength += speed;
        return speed;
    }

    /// <summary>
    /// The strict comparison matters when max is 0: a zero vector is returned as it is, where
    /// normalising it would give NaN.
    /// </summary>
    private static Vector3 Shorten(Vector3 v, float max) => v.Length() > max ? Vector3.Normalize(v) * max : v;

    public void SetTargetAndSpeed(Vector3 t, float speed, bool tackling)
    {
        target = t;
        StopRoutine(move);
        move = GameObject.ActiveInHierarchy ? StartRoutine(MoveAtSpeed(speed, tackling)) : null;
    }

    private IEnumerator MoveAtSpeed(float speed, bool tackling)
    {
        while (SpeedStep(speed, tackling, Time.DeltaTime)) yield return null;
        move = null;
    }

    /// <summary>One frame towards the target at a speed; false once there (the last frame stays).</summary>
    public bool SpeedStep(float speed, bool tackling, float dt)
    {
        if (target is not { } t || t == Vector3.Zero) return false;
        var delta = t - position;
        if (delta.Length() < 0.05f)
        {
            target = Vector3.Zero;
            return false;
        }
        // A speed of 1 means 0.015 units per step, or 0.9 units a second. The acceleration limit
        // is far higher than that, so the player turns almost at once, unlike in WanderStep.
        var moved = Steer(delta, 0.4f, speed * 0.015f, dt);
        if (ball != null) HandleBall();
        ShowFrame(moved, tackling);
        return true;
    }

    public void GoalKeeper(bool active)
    {
        // Stopping the old routine first keeps repeated calls from leaving several that all re-aim
        // this keeper.
        StopRoutine(_followBall);
        _followBall = active ? StartRoutine(FollowBall()) : null;
    }

    private IEnumerator FollowBall()
    {
        while (GameObject.ActiveInHierarchy)
        {
            // Each tenth of a second this restarts the movement routine with a newly drawn speed.
            if (pitch?.ball is { } b) SetTargetAndSpeed(KeeperAim(basePosition, b.position, isHomeTeam), Range(0.8f, 1.2f), false);
            yield return new WaitForSeconds(0.1f);
        }
        _followBall = null;
    }

    public static Vector3 KeeperAim(Vector3 basePosition, Vector3 ball, bool home)
    {
        // The caps keep the keeper near his goal: at most 0.75 units off his line and 1.2 to
        // either side. A home keeper based at (5, 0, 0) with the ball at (1, 0, -2) has dx 4 and
        // dz 2, and so aims for x 4.4 and z -0.8.
        var dx = MathF.Min(MathF.Abs(basePosition.X - ball.X), 5);
        var dz = MathF.Min(MathF.Abs(basePosition.Z - ball.Z), 3);
        return new Vector3(home ? 5 - 0.15f * dx : 0.15f * dx - 5, 0, (ball.Z < 0 ? -1 : 1) * 0.4f * dz);
    }

    public void RecievePass(LiveMatchBall3DNew ball, bool recievedBall)
    {
        this.recievedBall = recievedBall;
        this.ball = ball;
        // A longer way to the landing point gives a faster run: 2 units yield a factor between 2
        // and 4.
        if (ball.target is { } t) randomSpeed = Vector3.Distance(position, t) / Range(0.5f, 1);
        if (!recievedBall) return;
        ball.reachedTarget = true;
        // With recievedBall already true, this call skips the arrival check and only sets the ball
        // in front of the player.
        HandleBall();
    }

    /// <summary>
    /// False means that no ball left now: either the target is this player, or the pass was stored
    /// until the ball arrives.
    /// </summary>
    public bool PassTo(LiveMatchFieldPlayer3DNew otherPlayer, Vector3? passPosition, float duration)
    {
        if (ReferenceEquals(otherPlayer, this)) return false;
        if (recievedBall && ball != null)
        {
            (nextPassTarget, nextPassPosition) = (null, null);
            nextPassDuration = duration;
            // Possession is given up before the ball is sent, so the next HandleBall does not pull
            // it back to this player.
            var passed = ball;
            ball = null;
            recievedBall = false;
            return passed.PassToPlayer(otherPlayer, passPosition, duration);
        }
        (nextPassTarget, nextPassPosition, nextPassDuration) = (otherPlayer, passPosition, duration);
        return false;
    }

    public void ShotOnGoal(Vector3 goalPosition, float duration)
    {
        if (recievedBall && ball != null)
        {
            var shot = ball;
            ball = null;
            recievedBall = false;
            goalTarget = null;
            shot.ShotToGoal(goalPosition, duration);
            return;
        }
        goalTarget = goalPosition;
    }

    /// <summary>Takes the ball once it has arrived, makes a waiting pass or shot, and dribbles it ahead.</summary>
    private void HandleBall()
    {
        if (ball == null) return;
        // Both must have arrived: the ball at its target, and the player within 0.1 units of the
        // same point.
        if (ball.reachedTarget && ball.target is { } t && Vector3.Distance(position, t) < 0.1f && !recievedBall)
        {
            // A waiting shot goes before a waiting pass.
            if (goalTarget is { } goal)
            {
                var shot = ball;
                ball = null;
                goalTarget = null;
                shot.ShotToGoal(goal, 1.0f);
                return;
            }
            // Must be set before PassTo below, which would otherwise store the pass again instead
            // of making it.
            recievedBall = true;
            if (nextPassTarget != null)
            {
                var (to, at, duration) = (nextPassTarget, nextPassPosition, nextPassDuration);
                (nextPassTarget, nextPassPosition) = (null, null);
                PassTo(to, at, duration);
                return;
            }
        }
        // The ball runs five steps of velocity ahead: at 0.02 units per step it lies 0.1 units in
        // front, and at a standstill it is on the player's spot.
        if (recievedBall && ball != null) ball.position = new Vector3(position.X + 5 * vel.X, 0, position.Z + 5 * vel.Z);
    }

    /// <summary>The angle step of a velocity: the name angle and whether the sprite is mirrored.</summary>
    public static (int Step, float Angle, bool Mirrored) Direction(Vector3 velocity)
    {
        var degrees = (int)(MathF.Atan2(velocity.Z, -velocity.X) * 180 / MathF.PI);
        // Adding 630 turns the circle by 270 degrees and keeps the sum positive before the
        // remainder is taken. Velocity (1, 0, 0) gives 180 degrees, then 90, step 4 and name angle
        // 270, not mirrored; (-1, 0, 0) gives 0, then 270, step 12 and the same name angle,
        // mirrored.
        var a = ((degrees + 630) % 360) / 22.5f;
        var step = (int)MathF.Round(a, MidpointRounding.ToEven);
        var angle = step * 22.5f;
        if (angle == 0) angle = 360;
        if (angle is >= 0 and < 180) return (step, 360 - angle, false);
        return (step, angle, true);
    }

    /// <summary>The sprite name for a velocity, the distance run and the tackling flag, from the table.</summary>
    public static string SpriteName(Vector3 velocity, float movedPathLength, bool tackling)
    {
        var (_, angle, _) = Direction(velocity);
        // The frame changes every 0.02 units of path. A length of 1 gives 50, and 50 % 19 is 12
        // for a run, so velocity (0.02, 0, 0) shows Run2700013.png, the names counting from 1.
        var n = (int)(movedPathLength * 50);
        var kind = tackling ? 2 : velocity.Length() > 0.01f ? 1 : 0;
        // Direction returns only angles from 180 to 360, so the row stays within 0 to 8.
        return Names[kind][(int)MathF.Round((angle - 180) / 22.5f)][n % FrameCounts[kind]];
    }

    private void ShowFrame(float speed, bool tackling)
    {
        if (spriteRenderer == null) return;
        var (_, _, isMirrored) = Direction(vel);
        // Set before Show, which picks the plain or the mirrored atlas by it.
        mirrored = isMirrored;
        spriteName = SpriteName(vel, movedPathLength, tackling);
        var set = tackling ? strikeTackleSprites : runWalkSprites;
        if (set == null) return;
        // An unknown name is logged and the previous frame stays on screen.
        if (set.GetSprite(spriteName) == null) Log.Warning("Sprite not found: " + spriteName + "Step " + Direction(vel).Step);
        else Show(spriteName, tackling);
        _ = speed;
    }

    public void ResetPlayerSprite()
    {
        spriteName = "Walk3600001.png";
        if (spriteRenderer == null || runWalkSprites == null) return;
        if (runWalkSprites.GetSprite(spriteName) == null) Log.Warning("Sprite not found: " + spriteName);
        else Show(spriteName, false);
    }

    // the sheet's mirrored twin for a player moving the other way
    private void Show(string name, bool strikeOrTackle)
    {
        if (spriteRenderer == null) return;
        spriteRenderer.Atlas = UiAtlas.Get(strikeOrTackle
            ? mirrored ? PitchPlayerAtlases.StrikeTackleMirrored : PitchPlayerAtlases.StrikeTackle
            : mirrored ? PitchPlayerAtlases.RunWalkMirrored : PitchPlayerAtlases.RunWalk);
        spriteRenderer.SpriteName = name;
    }

    /// <summary>Plays the shot's frames, the ball leaving just before the tenth.</summary>
    public IEnumerator Shoot(Vector3 goal, float duration)
    {
        if (spriteRenderer == null) yield break;
        for (var step = 1; step <= 19; step++)
        {
            yield return WaitForEndOfFrame.Instance;
            // If the ball has not arrived by now, ShotOnGoal only stores the goal, and HandleBall
            // shoots on arrival.
            if (step == 10) ShotOnGoal(goal, duration);
            spriteName = ShotNames[step - 1];
            // Skipping only the drawing keeps the count running, so the shot still happens at step
            // 10 without sprites.
            if (strikeTackleSprites == null) continue;
            if (strikeTackleSprites.GetSprite(spriteName) == null) Log.Warning("Sprite not found: " + spriteName);
            else Show(spriteName, true);
        }
    }
}
