/*
 * Plays the building backend without a network: each callback runs before the call returns, so a
 * test can assert straight afterwards. Calls on one instance go through Answer, which notes the
 * call, then either reports Error or lets a hook change the instance and hands that same object to
 * success. The three list loads bypass Answer and succeed with an empty list, whatever Error
 * holds.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Building;

/// <summary>A building backend that answers at once with what the test sets and notes every call.</summary>
public sealed class FakeBuildingService : IBuildingService
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// While this is set, calls on an instance fail with it and their hooks do not run.
    /// </summary>
    public GSData? Error;
    /// <summary>
    /// The hooks change the instance in place just before success, as new state from the server
    /// would.
    /// </summary>
    public Action<BuildingInstanceVO>? OnUpgrade;
    public Action<BuildingInstanceVO>? OnInstant;
    public Action<BuildingInstanceVO>? OnLoad;

    public void LoadBuildings(Action<List<BuildingVO>> success, Action<GSData> error) => success([]);

    public void LoadBuildingInstances(Action<List<BuildingInstanceVO>> success, Action<GSData> error) => success([]);

    public void LoadBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error) => Answer("load", instance, OnLoad, success, error);

    public void UpgradeBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        Answer("upgrade", instance, OnUpgrade, success, error);

    /// <summary>
    /// The accepted price becomes part of the note, so a price of 30 is recorded as "instant 30".
    /// </summary>
    public void BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        Answer("instant " + acceptedPrice, instance, OnInstant, success, error);

    public void LoadBuildingSkins(Action<List<BuildingSkinVO>> success, Action<GSData> error) => success([]);

    /// <summary>
    /// The quotes make an empty skin id visible in the note. No hook is passed, so the instance
    /// comes back with the skin it had.
    /// </summary>
    public void SetBuildingSkin(BuildingInstanceVO instance, string skinId, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        Answer("skin '" + skinId + "'", instance, null, success, error);

    private void Answer(string call, BuildingInstanceVO instance, Action<BuildingInstanceVO>? change, Action<BuildingInstanceVO> success, Action<GSData> error)
    {
        // Noted before the error check, so failed calls are in the list too.
        Calls.Add(call);
        if (Error != null) { error(Error); return; }
        change?.Invoke(instance);
        success(instance);
    }
}
