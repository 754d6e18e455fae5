/*
 * Verifies that DeserializeService knows the shared record formats and can build their readers.
 * The first two tests use a service without an injection binder: readers without dependencies must
 * resolve there, and the others must fail on a dependency instead of on the lookup. The last test
 * takes the service from a real login context and tries to build a reader for all registered
 * types, tolerating only those that need a model of the game scene.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Deserializer;

public class SharedFormatRegistrationTests
{
    [Fact]
    public void ReadersWithoutDependenciesAreBuiltOnceFromTheTable()
    {
        // No binder is set, so a reader that gained an injected dependency would fail here.
        var registry = new DeserializeService();
        Assert.IsType<ContractTermsDeserializer>(registry.GetDeserializer<GSData, FieldPlayerContractTermsVO>());
        Assert.IsType<ClubContractTermsDeserializer>(registry.GetDeserializer<GSData, ClubContractTermsVO>());
        Assert.IsType<FieldPlayerQueryDeserializer>(registry.GetDeserializer<GSData, FieldPlayerQueryVO>());
        Assert.IsType<PlayerOfferHistoryDeserializer>(registry.GetDeserializer<GSData, List<SpecialOfferEntryVO>>());
        Assert.IsType<MatchPropertiesDeserializer>(registry.GetDeserializer<GSData, MatchPropertiesVO>());
        Assert.IsType<MatchPredefinedResultPropertiesDeserializer>(registry.GetDeserializer<GSData, List<MatchPredefinedResultTierVO>>());
        Assert.IsType<MatchResultDeserializer>(registry.GetDeserializer<GSData, MatchResultVO>());
        Assert.IsType<GameConfigurationDeserializer>(registry.GetDeserializer<GSData, GameConfigurationVO>());
        Assert.IsType<FPLoanConfigurationDeserializer>(registry.GetDeserializer<GSData, FPLoanConfigurationVO>());
        // Two lookups give one instance, so these readers are shared and must not keep state from
        // one record to the next.
        Assert.Same(registry.GetDeserializer<GSData, MatchResultVO>(), registry.GetDeserializer<GSData, MatchResultVO>());

        // Writing goes through the same service, with the type arguments in the opposite order:
        // value object first, GSData second.
        var terms = new FieldPlayerContractTermsVO { contractDuration = 2 };
        Assert.Equal(2, registry.Serialize<FieldPlayerContractTermsVO, GSData>(terms)!.GetInt("contractDuration"));
    }

    /// <summary>
    /// A type and the list of that type are separate keys, so each needs its own registration.
    /// </summary>
    [Theory]
    [InlineData(typeof(NegotiationVO))]
    [InlineData(typeof(List<NegotiationVO>))]
    [InlineData(typeof(LineupVO))]
    [InlineData(typeof(MatchVO))]
    [InlineData(typeof(List<MatchVO>))]
    [InlineData(typeof(LeagueVO))]
    [InlineData(typeof(List<LeagueVO>))]
    [InlineData(typeof(AnalyticsConfigurationVO))]
    public void ReadersWithDependenciesAreRegistered(Type key)
    {
        // Without an injection binder a registered factory fails on its first dependency, not on the lookup.
        var lookup = typeof(DeserializeService).GetMethod(nameof(DeserializeService.GetDeserializer))!.MakeGenericMethod(typeof(GSData), key);
        // Reflection wraps whatever the service throws, hence the look at InnerException.
        var error = Assert.Throws<System.Reflection.TargetInvocationException>(() => lookup.Invoke(new DeserializeService(), null));
        Assert.IsType<InvalidOperationException>(error.InnerException);
        // The exception type alone does not settle the cause; the message rules out a missing
        // registration.
        Assert.DoesNotContain("No Deserializer", error.InnerException!.Message);
    }

    /// <summary>
    /// Interfaces the login context is allowed to leave unbound. A new reader that depends on
    /// another model bound only in the game scene needs that model added here.
    /// </summary>
    private static readonly Type[] GameSceneModels = [typeof(Pitchwarden.Game.Mvcs.Negotiation.Model.Api.INegotiationModel), typeof(Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api.IMatchPreparationModel),
        typeof(Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.IngameNews.Model.Vo.IngameNewsVO>),
        typeof(Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Training.Model.Vo.TrainingsCampVO>),
        typeof(Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.Training.Model.Vo.TrainingsCampTimeSlotsVO>),
        typeof(Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api.ISeasonSummaryModel),
        typeof(Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api.IDailyLoginBonusModel)];

    [Fact]
    public void EveryRegisteredReaderCanBeBuiltInARealSession()
    {
        // The engine must be running before the GameObject below is created.
        Pitchwarden.Platform.Engine.Engine.Reset(new Pitchwarden.Platform.Engine.FakeDeviceClock());
        try
        {
            // Building the real context gives the bindings the game itself uses at login, not a
            // set assembled for the test.
            var login = new Pitchwarden.Game.Mvcs.Login.Config.LoginContext(
                new Pitchwarden.Platform.Engine.GameObject("Login").AddComponent<Pitchwarden.Platform.Mvcs.ContextView>());
            var registry = login.InjectionBinder.GetInstance<DeserializeService>();
            var build = typeof(DeserializeService).GetMethod(nameof(DeserializeService.GetDeserializer))!;
            foreach (var type in registry.RegisteredTypes)
            {
                object? reader;
                // list readers read a list of records; the others one record
                try { reader = Build(typeof(GSData)); }
                catch (System.Reflection.TargetInvocationException e) when (e.InnerException is InvalidCastException)
                {
                    // An InvalidCastException on the first try means that the registered reader
                    // takes another input type, so the lookup is repeated for a list of records.
                    // If that fails the same way, the exception ends the test.
                    reader = Build(typeof(IEnumerable<GSData>));
                }
                object? Build(Type input)
                {
                    // The filter lets InvalidCastException through to the outer catch, which picks
                    // the input type; other failures are judged here.
                    try { return build.MakeGenericMethod(input, type).Invoke(registry, null); }
                    catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not InvalidCastException)
                    {
                        // A missing binding is tolerated only if the message names one of the
                        // listed models in full. Returning the type then merely satisfies the null
                        // check after the call.
                        var message = e.InnerException?.Message ?? "";
                        // these models are the game scene's own: their readers are built in its context
                        if (GameSceneModels.Any(m => message.Contains("No binding for '" + m.FullName + "'"))) return type;
                        // The loop covers many types, so the failure has to say which reader broke
                        // and why.
                        throw new Xunit.Sdk.XunitException($"The reader of {type} cannot be built: {message}");
                    }
                }
                Assert.NotNull(reader);
            }
            // Without this check an empty registry would pass, since the loop would have nothing
            // to build.
            Assert.Contains(typeof(MatchSnapshotVO), registry.RegisteredTypes);
        }
        finally
        {
            // Runs even when an assertion fails, so the static engine state does not leak into
            // later tests.
            Pitchwarden.Platform.Engine.Engine.Shutdown();
        }
    }
}
