using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Model;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>
/// The one list of analytics calls that wait for other features; each goes when its feature lands:
/// - the manager-account step (8) calls <see cref="IAnalyticsService.LoadConversionData"/> for a manager whose
///   record has no conversion data yet; until that step is built, <see cref="LoadConversionDataWhileNoAccountStep"/>
///   asks on every start, from the analytics configuration step;
/// - the periodic metrics read the manager that step 8 loads; until it is built they have nothing to read
///   (<see cref="NoAccountStep"/>).
/// </summary>
public static class WaitingFeatureCalls
{
    public const int AccountStep = 8;

    public static bool NoAccountStep => !StartupChain.Steps.First(s => s.Position == AccountStep).IsBuilt;

    public static void LoadConversionDataWhileNoAccountStep(IAnalyticsService analyticsService)
    {
        if (NoAccountStep) analyticsService.LoadConversionData();
    }
}
