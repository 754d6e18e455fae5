/*
 * Times dressing one shared character as a player, alone and together with a close-up rendered to
 * a texture. Both benchmarks take the next of 25 players through the same counter, so successive
 * calls never ask for the look that is already on.
 */
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// A portrait's own work on the shared character: the seeded look with its morph blend, and carrying it onto the
/// scene objects (drawn by the null renderer here).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class PlayerLookBenchmarks
{
    private FootballerCharacter3D _character = null!;
    /// <summary>
    /// Seeds run from 7919 to 197,975 and ages from 18 to 34, and they are the same in every run.
    /// </summary>
    private readonly FieldPlayerVO[] _players = Enumerable.Range(1, 25).Select(i => new FieldPlayerVO { randomSeed = i * 7919, age = 18 + i % 17, tattoo = new FieldPlayerVanityVo() }).ToArray();
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Graphics3D.Renderer = new NullRenderer3D();
        _character = FootballerCharacter3D.Create();
    }

    [Benchmark]
    public void ApplyLook()
    {
        _character.Modifier.Data = _players[_next++ % _players.Length];
        _character.Sync();
    }

    [Benchmark]
    public void ApplyAndPhotograph()
    {
        _character.GameObject.SetActive(true);
        ApplyLook();
        var cam = _character.Camera(FootballerCharacter3D.CameraCloseUp)!;
        cam.GameObject.SetActive(true);
        // The target is created and unloaded within each call, so its cost is part of the figure
        // and no textures pile up over the iterations.
        cam.TargetTexture = Graphics3D.Renderer.CreateRenderTarget(150, 188);
        cam.Render();
        Graphics3D.Renderer.UnloadTexture(cam.TargetTexture);
        cam.TargetTexture = null;
        _character.GameObject.SetActive(false);
    }
}
