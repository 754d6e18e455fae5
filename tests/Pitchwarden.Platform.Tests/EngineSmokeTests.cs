/*
 * Steps one behaviour through two frames and checks the order of its callbacks, with Start coming
 * once, ahead of the first Update.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Tests;

public class EngineSmokeTests
{
    private sealed class Counter : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
    }

    [Fact]
    public void BehaviourRunsAwakeEnableStartThenUpdate()
    {
        Engine.Engine.Reset(new FakeDeviceClock());
        var c = new GameObject("a").AddComponent<Counter>();
        Engine.Engine.RunFrames(2);
        // Two frames give two Update entries but a single Awake, OnEnable and Start.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], c.Calls);
    }
}
