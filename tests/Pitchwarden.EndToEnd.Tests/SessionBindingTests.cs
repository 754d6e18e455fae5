/*
 * Builds real contexts and asks their binders for what they have bound, so wiring mistakes show up
 * without playing through the screens. ResolveEverything goes over a context's injection rows,
 * commands and mediators, handing the members of the latter two to ResolveMembers, and both rely
 * on Resolve to turn an exception into a failure that names the row. The constructor creates the
 * engine host before each test, and tests that need a real session start the embedded backend
 * before they build a LoginContext. The contexts are then compared by instance to show what is
 * shared and what is separate.
 */
using System.Reflection;
using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Every row the first context binds can be built in the session the program starts: a missing binding fails here,
/// not in a player's session. Nothing is bound by hand.
/// </summary>
public sealed class SessionBindingTests : SessionTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own engine. The host also
    /// sets Clock, which ServerClock captures when a test starts its backend.
    /// </summary>
    public SessionBindingTests() : base("bindings") => NewHost(new FakeDeviceClock());

    [Fact]
    public void A_login_scene_session_builds_every_model_service_signal_command_and_mediator_it_binds()
    {
        // Started ahead of the context, which must then report a real session; the main scene test
        // starts no backend itself and expects a mock one.
        Backend = EmbeddedBackend.StartInDataFolder(Folder, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier }, worldSeed: 20_260_101, utcNow: ServerClock);
        var context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        Assert.False(context.isMockContext);

        var built = ResolveEverything(context);

        // the game scene binds its rating signal to this command; what it injects is the session's
        ResolveMembers(context.InjectionBinder, typeof(ValidateAppRatingCommand), [], "ValidateUserRatingSignal → ValidateAppRatingCommand");
        Assert.Contains(typeof(Game.Mvcs.Analytics.Service.Api.IAnalyticsService), built);
        Assert.Contains(typeof(WWWUtil), built);
        Assert.NotNull(context.CommandBinder.GetBinding<LogoutSignal>());
        Assert.Equal([typeof(LogoutCommand)], context.CommandBinder.GetBinding<LogoutSignal>()!.Commands);
        Assert.Equal([typeof(ConnectionObserverMediator)], context.MediationBinder.GetBinding(typeof(ConnectionObserverView))!.Mediators);
        // The static field must hold the session's own signal instance, or a logout raised through
        // it would go past the command bound above.
        Assert.Same(context.InjectionBinder.GetInstance<LogoutSignal>(), GSRequestUtil.logoutSignal);
        Assert.NotNull(context.ContextView.GameObject.GetComponent<ErrorListener>());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_programs_main_scene_builds_a_mock_session_whose_rows_all_resolve()
    {
        Scenes.RegisterAll();
        SceneManager.Load("main");
        Engine.RunFrames(2, 1f / 60);
        // Also fails when the scene has created no context at all, since null is not assignable to
        // BaseContext.
        var context = Assert.IsAssignableFrom<BaseContext>(Context.FirstContext);
        Assert.True(context.isMockContext);

        ResolveEverything(context);
        Assert.NotNull(context.ContextView.GameObject.GetComponent<ErrorListener>());
    }

    [Fact]
    public void The_connection_observer_is_mediated_in_a_real_session()
    {
        Backend = EmbeddedBackend.StartInDataFolder(Folder, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier }, worldSeed: 20_260_101, utcNow: ServerClock);
        var login = new GameObject("Login").AddComponent<ContextView>();
        _ = new LoginContext(login);
        // The observer sits under the context's object and is added after the context exists. No
        // frame is run before the check, so adding the view must itself attach the mediator.
        var observer = new GameObject("Observer", login.GameObject).AddComponent<ConnectionObserverView>();
        Assert.NotNull(observer.GameObject.GetComponent<ConnectionObserverMediator>());
    }

    /// <summary>
    /// Resolves every injection row and checks that every command and mediator bound can get each member it injects
    /// (what the signal or the view itself supplies aside). Returns the keys resolved.
    /// </summary>
    [Fact]
    public void The_live_match_screen_builds_a_context_of_its_own_whose_rows_all_resolve()
    {
        Backend = EmbeddedBackend.StartInDataFolder(Folder, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier }, worldSeed: 20_260_101, utcNow: ServerClock);
        // The login session comes first because the live match contexts share instances with it,
        // such as the bet model compared at the end.
        var session = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        // Two contexts of the same kind are built so that their models can be compared: each
        // screen needs a live match model of its own.
        var first = new Game.Mvcs.LiveMatch.Config.LiveMatchContext(new GameObject("LiveMatch").AddComponent<ContextView>());
        var second = new Game.Mvcs.LiveMatch.Config.LiveMatchContext(new GameObject("LiveMatch").AddComponent<ContextView>());

        // the menu's help row belongs to the game scene, which a login session does not build
        var built = new List<Type>();
        // Rows and commands are walked here directly, because ResolveEverything would check the
        // mediators as well.
        foreach (var binding in second.InjectionBinder.Bindings.ToArray())
        {
            Assert.IsAssignableFrom(binding.Key, Resolve(second.InjectionBinder, binding.Key, binding.Name, $"row {binding}"));
            built.Add(binding.Key);
        }
        foreach (var command in second.CommandBinder.Bindings)
            foreach (var type in command.Commands)
                ResolveMembers(second.InjectionBinder, type, PayloadTypes(command.SignalType), $"{command.SignalType.Name} → {type.Name}");

        Assert.Contains(typeof(Game.Mvcs.LiveMatch.Service.Api.IBetService), built);
        Assert.Equal([typeof(Game.Mvcs.LiveMatch.Controller.CancelMatchCommand)],
            second.CommandBinder.GetBinding<Game.Mvcs.LiveMatch.Config.CancelFiendlyMatchSignal>()!.Commands);
        Assert.NotSame(first.InjectionBinder.GetInstance<Game.Mvcs.LiveMatch.Model.Api.ILiveMatchModel>(),
            second.InjectionBinder.GetInstance<Game.Mvcs.LiveMatch.Model.Api.ILiveMatchModel>());
        // the bets outlive the screen
        Assert.Same(session.InjectionBinder.GetInstance<Game.Mvcs.LiveMatch.Model.Api.IBetModel>(),
            second.InjectionBinder.GetInstance<Game.Mvcs.LiveMatch.Model.Api.IBetModel>());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Collects the key of each injection row it resolves, so callers can assert that a certain
    /// service was among them. Commands and mediators are not constructed; only the members they
    /// inject are resolved.
    /// </summary>
    private static List<Type> ResolveEverything(Context context)
    {
        var binder = context.InjectionBinder;
        var keys = new List<Type>();
        // Copied to an array first, so a row added while another is being built cannot break the
        // enumeration.
        foreach (var binding in binder.Bindings.ToArray())
        {
            var instance = Resolve(binder, binding.Key, binding.Name, $"row {binding}");
            Assert.IsAssignableFrom(binding.Key, instance);
            keys.Add(binding.Key);
        }
        foreach (var command in context.CommandBinder.Bindings)
        {
            var payload = PayloadTypes(command.SignalType);
            foreach (var type in command.Commands) ResolveMembers(binder, type, payload, $"{command.SignalType.Name} → {type.Name}");
        }
        foreach (var (view, mediation) in context.MediationBinder.Bindings)
        {
            // A mediator receives its view from the mediation itself, either as the view's type or
            // as the abstraction it is bound under, so neither has to be in the binder.
            Type[] supplied = mediation.Abstraction != null ? [view, mediation.Abstraction] : [view];
            foreach (var type in mediation.Mediators) ResolveMembers(binder, type, supplied, $"{view.Name} → {type.Name}");
        }
        return keys;
    }

    /// <summary>
    /// Resolves the injected fields and properties of a type, skipping those the caller says are
    /// supplied from elsewhere; row only labels the failure message.
    /// </summary>
    private static void ResolveMembers(InjectionBinder binder, Type type, Type[] supplied, string row)
    {
        // Climbs the base classes one at a time because reflection on a derived type leaves out
        // the private members of its bases. DeclaredOnly keeps inherited members from being listed
        // again at each level.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var member in t.GetFields(flags).Cast<MemberInfo>().Concat(t.GetProperties(flags)))
            {
                if (member.GetCustomAttribute<InjectAttribute>() is not { } inject) continue;
                var memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
                // A signal carrying a class also covers a member typed as one of its interfaces or
                // base classes. A named injection is not skipped, since a payload has no name to
                // match.
                if (inject.Name == null && supplied.Any(memberType.IsAssignableFrom)) continue;
                Resolve(binder, memberType, inject.Name, $"{row}: {member.Name}");
            }
        }
    }

    private static object Resolve(InjectionBinder binder, Type type, object? name, string what)
    {
        try { return binder.GetInstance(type, name); }
        catch (Exception e) { throw new Xunit.Sdk.XunitException($"{what} cannot be built: {e.Message}"); }
    }

    /// <summary>
    /// Finds the types a signal carries by climbing to the first generic base in BaseSignal's
    /// namespace. A signal derived from a generic one over int and string gives those two types;
    /// one without such a base gives an empty array, so its commands must get everything from the
    /// binder.
    /// </summary>
    private static Type[] PayloadTypes(Type signalType)
    {
        for (var t = signalType; t != null; t = t.BaseType)
            if (t.IsGenericType && t.Namespace == typeof(BaseSignal).Namespace) return t.GetGenericArguments();
        return [];
    }
}
