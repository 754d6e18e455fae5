// Injected fields are set by reflection.
#pragma warning disable CS0649

using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Platform.Tests.Mvcs;

/// <summary>
/// Each test builds its own binder, binds the small nested classes below and checks what
/// GetInstance hands out or throws. The nested classes differ in one trait each, such as a private
/// base member, a missing setter or a circular reference, so a failing assert points at one rule of
/// the binder.
/// </summary>
public class InjectionBinderTests
{
    public interface ITeam;
    private sealed class Home : ITeam;
    private sealed class Away : ITeam;
    private enum Side { Left }

    /// <summary>
    /// Both injected and post-construct members are private here. Reflection on Lineup alone does
    /// not return private members of its base class, so the binder has to look at Squad itself to
    /// find them.
    /// </summary>
    private class Squad
    {
        public readonly List<string> Calls = new();
        [Inject] private ITeam? _hidden;
        public ITeam? Hidden => _hidden;

        /// <summary>
        /// Records whether the field was already set when the method ran, so "base:True" shows that
        /// injection came before this call.
        /// </summary>
        [PostConstruct]
        private void BaseReady() => Calls.Add("base:" + (_hidden != null));
    }

    private sealed class Lineup : Squad
    {
        [Inject] public ITeam? team;
        [Inject("home")] public ITeam? home;
        /// <summary>
        /// The name of a binding may be an enum value as well as a string.
        /// </summary>
        [Inject(Side.Left)] public ITeam? left;
        /// <summary>
        /// The setter is private, yet injection has to reach it.
        /// </summary>
        [Inject] public Home? HomeSingleton { get; private set; }

        /// <summary>
        /// Logs True only if all four members were filled before the call, whatever their kind or
        /// name.
        /// </summary>
        [PostConstruct]
        public void Ready() => Calls.Add("derived:" + (team != null && home != null && left != null && HomeSingleton != null));
    }

    private sealed class Needy
    {
        [Inject] public ITeam? team;
    }

    private sealed class Counted
    {
        /// <summary>
        /// Static, so it outlives a test. The test that reads it sets it to 0 first, or earlier
        /// constructions would be counted.
        /// </summary>
        public static int Built;
        public Counted() => Built++;
        [Inject] public Needy? needy;
    }

    /// <summary>
    /// Forms a circle with PongSingleton: each needs the other. Whether that can be built depends
    /// on the binding, not on these classes.
    /// </summary>
    private sealed class PingSingleton
    {
        [Inject] public PongSingleton? pong;
    }

    private sealed class PongSingleton
    {
        [Inject] public PingSingleton? ping;
    }

    private sealed class NoSetter
    {
        /// <summary>
        /// Marked for injection but get-only, so building the class must end in an error.
        /// </summary>
        [Inject] public ITeam? Team => null;
    }

    // a start looks every class through ahead, a broken one included: that one still fails where it is injected
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InjectsPublicPrivateBaseAndNamedMembersThenPostConstructBaseFirst(bool preparedAhead)
    {
        // This assembly contains NoSetter too, so the call also shows that preparing a broken
        // class does not throw. Both theory cases must then behave alike.
        if (preparedAhead) InjectionBinder.Prepare(typeof(InjectionBinderTests).Assembly);
        var broken = new InjectionBinder();
        // ITeam is bound so that the failure below can only come from the missing setter, not from
        // a missing binding.
        broken.Bind<ITeam>().To<Away>();
        broken.Bind<NoSetter>();
        Assert.Contains("has no setter", Assert.Throws<InjectionException>(() => broken.GetInstance<NoSetter>()).Message);

        var binder = new InjectionBinder();
        binder.Bind<ITeam>().To<Away>();
        // The same type is bound three times, unnamed, as "home" and as Side.Left. The key is type
        // and name together, so none replaces another.
        binder.Bind<ITeam>("home").To<Home>();
        binder.Bind<ITeam>(Side.Left).To<Home>();
        binder.Bind<Home>().ToSingleton();
        // Without a To, the key class itself is what gets built.
        binder.Bind<Lineup>();

        var lineup = binder.GetInstance<Lineup>();

        Assert.IsType<Away>(lineup.team);
        Assert.IsType<Away>(lineup.Hidden);
        Assert.IsType<Home>(lineup.home);
        Assert.IsType<Home>(lineup.left);
        Assert.Same(binder.GetInstance<Home>(), lineup.HomeSingleton);
        // The list checks the order as well as the values: the base method runs before the derived
        // one.
        Assert.Equal(["base:True", "derived:True"], lineup.Calls);
    }

    [Fact]
    public void PerInjectionSingletonAndValueBindings()
    {
        var binder = new InjectionBinder();
        binder.Bind<ITeam>().To<Home>();
        binder.Bind<Needy>();
        Counted.Built = 0;
        binder.Bind<Counted>().ToSingleton();
        var value = new Needy();
        binder.Bind<Needy>("given").ToValue(value);

        Assert.NotSame(binder.GetInstance<Needy>(), binder.GetInstance<Needy>());
        // Binding a singleton does not build it; the first GetInstance does.
        Assert.Equal(0, Counted.Built); // lazy
        var counted = binder.GetInstance<Counted>();
        Assert.Same(counted, binder.GetInstance<Counted>());
        Assert.Equal(1, Counted.Built);
        // A singleton's own members are injected when it is built.
        Assert.NotNull(counted.needy);
        // A bound value is handed out as it is, not injected again.
        Assert.Same(value, binder.GetInstance<Needy>("given"));
        // ITeam is bound in this binder, so an injected Needy would have a team. Null shows that
        // the value was left alone.
        Assert.Null(value.team);
    }

    [Fact]
    public void UnbindAndRebind()
    {
        var binder = new InjectionBinder();
        // To picks the class and ToSingleton the lifetime, so the two calls combine on one
        // binding.
        binder.Bind<ITeam>().To<Home>().ToSingleton();
        var first = binder.GetInstance<ITeam>();

        // Rebind must drop the old singleton along with its binding, or the next request would
        // still return a Home.
        binder.Rebind<ITeam>().To<Away>().ToSingleton();
        Assert.IsType<Away>(binder.GetInstance<ITeam>());
        Assert.IsType<Home>(first);

        binder.Unbind<ITeam>();
        // A lookup answers null for a missing binding, while a request for an instance throws.
        Assert.Null(binder.GetBinding<ITeam>());
        Assert.Throws<InjectionException>(() => binder.GetInstance<ITeam>());
    }

    [Fact]
    public void MissingBindingErrorNamesTheTypeAndTheClassBeingBuilt()
    {
        var binder = new InjectionBinder();
        binder.Bind<Needy>();

        var direct = Assert.Throws<InjectionException>(() => binder.GetInstance<ITeam>());
        // No class was being built, so the message stops after the type and has no "needed by".
        Assert.Equal($"No binding for '{typeof(ITeam).FullName}'", direct.Message);

        var nested = Assert.Throws<InjectionException>(() => binder.GetInstance<Needy>());
        // Needy itself is bound and its field is what fails, so the message adds the class and the
        // member that asked.
        Assert.Equal($"No binding for '{typeof(ITeam).FullName}', needed by '{typeof(Needy).FullName}.team'", nested.Message);
        Assert.Equal(typeof(ITeam), nested.MissingType);
        Assert.Equal(typeof(Needy), nested.TargetType);

        var named = Assert.Throws<InjectionException>(() => binder.GetInstance<ITeam>("home"));
        Assert.Contains("named 'home'", named.Message);
    }

    [Fact]
    public void SingletonsMayReferToEachOtherButAPerInjectionCycleIsAnError()
    {
        var binder = new InjectionBinder();
        binder.Bind<PingSingleton>().ToSingleton();
        binder.Bind<PongSingleton>().ToSingleton();
        var ping = binder.GetInstance<PingSingleton>();
        // Ping needs pong, which needs ping again. Getting the same object back means a singleton
        // is on hand before its own injection has finished.
        Assert.Same(ping, ping.pong!.ping);

        var loop = new InjectionBinder();
        // Without ToSingleton each request makes a new object, so ping and pong would go on
        // building each other without end.
        loop.Bind<PingSingleton>();
        loop.Bind<PongSingleton>();
        var e = Assert.Throws<InjectionException>(() => loop.GetInstance<PingSingleton>());
        Assert.Contains("cycle", e.Message);
        // The depth guard unwinds fully: a sound injection right after still works.
        loop.Rebind<PongSingleton>().ToValue(new PongSingleton());
        // Pong is now a bound value, which is not injected, so the chain ends after one step.
        Assert.NotNull(loop.GetInstance<PingSingleton>().pong);
    }

    [Fact]
    public void BindingsRejectClassesThatDoNotFitTheKey()
    {
        var binder = new InjectionBinder();
        // A class that does not implement the key type is refused while binding, before anything
        // is requested.
        Assert.Throws<ArgumentException>(() => binder.Bind<ITeam>().To<Needy>());
        Assert.Throws<ArgumentException>(() => binder.Bind<ITeam>().ToValue(new Needy()));
        // Binding an interface to itself is accepted; the error comes only when an instance is
        // requested, since an interface cannot be constructed.
        binder.Bind<ITeam>();
        Assert.Throws<InjectionException>(() => binder.GetInstance<ITeam>());
    }
}
