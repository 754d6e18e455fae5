/*
 * Times one 60th-of-a-second step of a pitch with 22 wandering players and a ball that has been
 * shot. Setup builds the scene once, and every call of Frame carries on from the state the last
 * one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Benchmarks;

/// <summary>One frame of the pitch replay: 22 players steering, picking their frames and placed, and the ball's flight.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class PitchReplayBenchmarks
{
    private LiveMatchPitchNew _pitch = null!;
    private LiveMatchFieldPlayer3DNew[] _players = [];
    private float _clock;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Pitch");
        go.AddComponent(new UiWidget());
        _players = Enumerable.Range(0, 22).Select(i =>
        {
            var p = new GameObject("P" + i, go).AddComponent(new LiveMatchFieldPlayer3DNew { isHomeTeam = i < 11 });
            p.spriteRenderer = p.GameObject.AddComponent(new UiSprite());
            // Spreads x over -5 to 5 and z over -2 to 2. Players i and i + 11 share x but not z,
            // so the two teams don't start on top of each other.
            p.position = new Vector3(i % 11 - 5, 0, i % 5 - 2);
            p.target = new Vector3(3 - i % 7, 0, 1 - i % 3);
            return p;
        }).ToArray();
        var ball = new GameObject("Ball", go).AddComponent(new LiveMatchBall3DNew());
        _pitch = go.AddComponent(new LiveMatchPitchNew { ball = ball });
        // Needs the finished pitch, so it can't move into the loop that creates the players.
        foreach (var p in _players) p.Init(_pitch);
        ball.ShotToGoal(new Vector3(5.3f, 0, 0), 1000);
    }

    [Benchmark]
    public void Frame()
    {
        // Players advance by the length of the frame, but the ball is given the total time so far,
        // hence the running sum.
        _clock += 1 / 60f;
        foreach (var p in _players)
        {
            p.WanderStep(1 / 60f);
            _pitch.Place(p.GameObject, p.position);
        }
        _pitch.ball!.Step(_clock);
    }
}
