/*
 * Runs a stadium's BuildingView with the registered building models and checks which model is
 * visible after its skin or its level changes. The constructor resets the engine and timer,
 * registers the models, and only then adds the view and shows its default look, because a look can
 * be shown only when its model is registered. The tests then change the unlocked skins or the data
 * and read the result through Shown.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Building;

/// <summary>A city building's models: the stadium's skin cycle and a look that cannot be had.</summary>
public sealed class BuildingViewTests : IDisposable
{
    private readonly BuildingView _view;

    public BuildingViewTests()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        GameTimer.ResetClock();
        BuildingLevels.RegisterAll();
        var go = new GameObject("Stadium");
        _view = go.AddComponent(new BuildingView
        {
            buildingSlot = BuildingType.STADIUM,
            configuration = [new BuildingView.BuildingConfiguration { display = "Stadium_1", major = 1 }],
            skinAssets = [.. BuildingLevels.StadiumSkins],
        });
        _view.ShowDefaultLook();
        // Set by hand because no building data has been given yet, so that the view knows which
        // configuration is in use.
        _view.currentBuildingConfig = _view.configuration[0];
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// Single throws when no tagged child is active or when more than one is, so each call also
    /// checks that exactly one model is visible.
    /// </summary>
    private string Shown() => _view.GameObject.Children.Single(c => c.Tag == BuildingView.BuildingTag && c.ActiveSelf).Name;

    [Fact]
    public void Two_owned_skins_cycle_one_two_the_default_look_and_one_again()
    {
        _view.unlockedBuildingSkins = BuildingLevels.StadiumSkins.Select(id => new BuildingSkinVO { id = id, buildingType = BuildingType.STADIUM }).ToList();
        var shown = new List<string>();
        // Four steps over three states: first skin, second skin, default look, and the first skin
        // again.
        for (var i = 0; i < 4; i++)
        {
            _view.ChangeBuilding();
            shown.Add(_view.currentSkin.Length == 0 ? "default" : _view.currentSkin);
            Assert.Equal(_view.buildingAssetName, Shown());
        }
        Assert.Equal([BuildingLevels.StadiumSkins[0], BuildingLevels.StadiumSkins[1], "default", BuildingLevels.StadiumSkins[0]], shown);
    }

    [Fact]
    public void A_skin_without_a_model_changes_nothing_and_a_missing_look_keeps_the_model_shown()
    {
        _view.unlockedBuildingSkins = [new BuildingSkinVO { id = "NoSuchSkin", buildingType = BuildingType.STADIUM }];
        _view.ChangeBuilding();
        Assert.Equal("Stadium_1", Shown());
        _view.configuration.Add(new BuildingView.BuildingConfiguration { display = "NoSuchLook", major = 2 });
        // Major 2 selects the look added above, whose model cannot be found, so the old model must
        // stay visible.
        _view.Data = new BuildingInstanceVO { building = new BuildingVO { slot = BuildingType.STADIUM, major = 2 } };
        Assert.Equal("Stadium_1", Shown());
        // Confirms the premise of the test: the look really has no registered model.
        Assert.False(Prefabs.IsRegistered(BuildingLevels.Path + "NoSuchLook"));
    }
}
