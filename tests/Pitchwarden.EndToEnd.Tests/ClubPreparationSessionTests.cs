using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A preparation against the embedded server on one fast clock: started, refused early for free, paid, decaying.</summary>
public sealed class ClubPreparationSessionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-preparation-").FullName;
    private EmbeddedBackend? _backend;

    public void Dispose()
    {
        LoginBootstrap.UseGuestOption(false);
        Engine.Shutdown();
        GS.Reset();
        GameTimer.ResetClock();
        _backend?.Dispose();
        Log.DetachFile();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private static bool InGame() => SceneManager.ActiveScene?.Name == FinishSessionStartupCommand.GameSceneName;

    [Fact]
    public void A_preparation_is_started_refused_early_for_free_finished_for_coins_and_decays()
    {
        // a fresh folder signs in as --guest does, through the login choice
        LoginBootstrap.UseGuestOption(true);
        var clock = new FakeDeviceClock(new DateTime(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        var host = new HeadlessHost(clock);
        DataFolder.Open(_folder);
        Scenes.RegisterAll();
        var scene = SceneManager.RegisteredScenes.First();
        // server and client share the fast clock
        _backend = new EmbeddedBackend(new BackendServerOptions
        {
            DatabasePath = BackendServerOptions.InDataFolder(DataFolder.Root).DatabasePath, UtcNow = () => clock.UtcNow,
        }, 20);
        GS.Initialise(_backend.Transport, new GSSettings { DeviceId = "preparation-device" });
        SceneManager.Load(scene);
        host.RunFrames(1);
        Assert.True(host.RunUntil(InGame, 3000));

        var binder = Context.FirstContext!.InjectionBinder;
        var myClub = binder.GetInstance<IClubModel>().MyClub;
        var instance = binder.GetInstance<IClubPreparationInstanceModel>().Get(myClub.id!)!;
        Assert.True(instance.isFinished);
        Assert.Equal(7, instance.effects.Count);
        Assert.Equal(8, binder.GetInstance<IClubPreparationConfigurationModel>().GetAll().Count);

        var bootstrap = new GameObject("Preparation").AddComponent(new ClubPreparationBootstrap());
        host.RunFrames(2);
        var screen = bootstrap.Context!.InjectionBinder;
        screen.GetInstance<StartClubPreparationInstanceSignal>().Dispatch(myClub, "highPress");
        Assert.True(host.RunUntil(() => !instance.isFinished, 300));
        Assert.Equal("highPress", instance.preparation!.preparationId);

        // the free finish before the end is refused and the instance shows running again
        screen.GetInstance<FinishClubPreparationInstanceSignal>().Dispatch(instance, 0);
        Assert.True(instance.isFinished);
        Assert.True(host.RunUntil(() => !instance.isFinished, 300));

        GSMessage? pushed = null;
        GS.AddMessageListener("playerUpdated", m => pushed = m);
        var coins = _backend.Server.Accounts.Collection.All().Single().Doc.GetLong("currency2")!.Value;
        screen.GetInstance<FinishClubPreparationInstanceSignal>().Dispatch(instance, instance.prematureFinishCost);
        Assert.True(host.RunUntil(() => pushed != null, 300));
        Assert.True(instance.isFinished);
        Assert.Equal(coins - 10, _backend.Server.Accounts.Collection.All().Single().Doc.GetLong("currency2"));
        var pressing = instance.effects[ClubPreparationOption.pressing];
        Assert.Equal(70f, pressing.value);
        Assert.Equal(50f, instance.effects[ClubPreparationOption.endurance].value);

        // 2 per hour
        clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal(60f, ClubPreparationUtil.CalculateCurrentValue(instance, pressing), 1);
    }
}
