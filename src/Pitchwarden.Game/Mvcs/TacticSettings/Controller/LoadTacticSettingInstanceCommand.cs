/*
 * Resolves the own club and its next match, then either dispatches the held instance at once or
 * asks the service, stores the answer in the model and dispatches that. Retain keeps the command
 * alive during the request, so each answer has to end in Release or Fail.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Controller;

/// <summary>The own club's tactic choices for its next competitive match; a held instance is announced as it is.</summary>
public class LoadTacticSettingInstanceCommand : Command
{
    [Inject] public ITacticSettingsInstanceModel tacticsInstanceModel { get; set; } = null!;
    [Inject] public ITacticService tacticService { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal updateSignal { get; set; } = null!;

    public override void Execute()
    {
        var club = OwnClub();
        // Ends silently without a next match or without either id, since both ids form the model's
        // key.
        if (club == null || matchModel.GetNextMatch(club) is not { } match || match.id is null || club.id is null) return;
        // Get applies the preparation fallback, so a held instance may be announced with choices
        // it has just replaced.
        if (tacticsInstanceModel.Get(match.id, club.id) is { } held)
        {
            updateSignal.Dispatch(held);
            return;
        }
        Retain();
        tacticService.LoadTacticSetingsInstance(match, club, instance =>
        {
            if (instance != null)
            {
                // Stored before the signal, so that listeners reading the model find it. A null
                // answer releases the command without an announcement.
                tacticsInstanceModel.Add(instance);
                updateSignal.Dispatch(instance);
            }
            Release();
        }, errors => new ErrorHandler(errors ?? new GSData(), "Cannot load tactic settings instance").Always(Fail).Handle());
    }

    /// <summary>
    /// Turns the exception of a missing own club into null, which Execute treats as nothing to
    /// load.
    /// </summary>
    private Club.Model.Vo.ClubVO? OwnClub()
    {
        try
        {
            return clubModel.MyClub;
        }
        catch (InvalidOperationException)
        {
            Log.Warning("No own club is held; no tactic settings are loaded");
            return null;
        }
    }
}
