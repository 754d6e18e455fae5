/*
 * Creates a friendly that is already under way and opens it. Open takes the age of the match from
 * the environment through Seconds and asks the backend service for the match; everything after
 * that runs in the callbacks, where a failure or an answer without a match is only logged.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// Developers only: a friendly that kicked off PITCHWARDEN_MATCH_AT seconds ago (40 unless set), shown through the
/// stadium as a new friendly is.
/// </summary>
public static class LiveMatchAtScreen
{
    public const string ScreenName = "live-match-at";
    public const string SecondsVariable = "PITCHWARDEN_MATCH_AT";
    public const long DefaultSeconds = 40;

    /// <summary>
    /// Unset or blank text quietly gives 40; text such as "4x" gives 40 too, but is logged. A
    /// leading sign is accepted, so "-30" returns -30.
    /// </summary>
    public static long Seconds(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return DefaultSeconds;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)) return seconds;
        Log.Error($"{SecondsVariable} is not a number of seconds: '{text}'; using {DefaultSeconds}");
        return DefaultSeconds;
    }

    public static void Open(InjectionBinder binder)
    {
        // The request is made on the concrete backend service, so a session with the mock match
        // service stops here.
        if (binder.GetInstance<IMatchService>() is not GamesSparksMatchService service)
        {
            Log.Warning("A running friendly needs the backend");
            return;
        }
        service.CreateFriendlyMatchAt(Seconds(Environment.GetEnvironmentVariable(SecondsVariable)), match =>
        {
            if (match == null)
            {
                Log.Error("The cheat's answer carries no match");
                return;
            }
            // Comes before the stadium signal, so the models and signals handed over here have had
            // their turn when the match is shown.
            CreateFriendlyMatchCommand.TakeNewMatch(match, binder.GetInstance<IMatchModel>(), binder.GetInstance<IClubModel>(),
                binder.GetInstance<UnfinishedMatchesUpdatedSignal>(), binder.GetInstance<StartMatchSignal>(), binder.GetInstance<LoadClubSignal>());
            binder.GetInstance<ShowStadiumSignal>().Dispatch(new LiveMatchSetup { match = match, useFullScreen = true, previousSubScreen = CityMediator.HomeSubScreen });
        }, errors => ErrorHandler.LogError(errors ?? new GSData(), "Cannot create the running friendly"));
    }
}
