/*
 * Checks that the loan rules step keeps rules that are already in the configuration model and
 * otherwise stores those from MockBackendService, reporting success both times.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;
using Pitchwarden.Game.Mvcs.Loan.Controller;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;

namespace Pitchwarden.Game.Tests.Loan;

/// <summary>The start-up step of the loan rules.</summary>
public sealed class LoadFPLoanConfigurationCommandTests
{
    private static bool? Run(IConfigurationModel configuration)
    {
        // Stays null if the callback never runs, and Assert.True rejects null, so a step that
        // never ends fails the test.
        bool? ended = null;
        new LoadFPLoanConfigurationCommand { backendService = new MockBackendService(), configurationModel = configuration }.Run(ok => ended = ok);
        return ended;
    }

    [Fact]
    public void Held_rules_end_the_step_at_once_and_stay()
    {
        var held = new FPLoanConfigurationVO { maxAge = 30 };
        var configuration = new ConfigurationModel { FPLoanConfiguration = held };
        Assert.True(Run(configuration));
        Assert.Same(held, configuration.FPLoanConfiguration);
    }

    [Fact]
    public void Without_rules_the_backends_are_stored()
    {
        var configuration = new ConfigurationModel();
        Assert.True(Run(configuration));
        // 23 is the value the mock backend supplies, distinct from the 30 used for held rules.
        Assert.Equal(23, configuration.FPLoanConfiguration?.maxAge);
    }
}
