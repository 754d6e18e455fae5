/*
 * Execute finds the held instance of the own club's next match, writes the option into it,
 * dispatches the update and only then sends the whole instance to the service. The error callback
 * undoes the write and dispatches again. The instance is shared with the model, so the change is
 * visible to its readers while the request is still running.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Controller;

/// <summary>
/// One tactic choice for the next match: shown at once, then saved. A refused choice is taken back and announced,
/// so the screen never shows a choice the server does not hold.
/// </summary>
public class SetTacticOptionCommand : Command
{
    public const string TacticSetKey = "info_message_tactic_set";

    [Inject] public TacticSettingVO setting { get; set; } = null!;
    [Inject] public TacticOptionVO option { get; set; } = null!;
    [Inject] public ITacticSettingsInstanceModel settingsInstanceModel { get; set; } = null!;
    [Inject] public ITacticService service { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal updateSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var club = clubModel.MyClub;
        var match = matchModel.GetNextMatch(club);
        // Both ids are needed for the lookup; if either is missing the instance stays null and the
        // guard below ends the command.
        var instance = match?.id is { } matchId && club.id is { } clubId ? settingsInstanceModel.Get(matchId, clubId) : null;
        if (match == null || instance == null || setting.id is null)
        {
            Log.Warning("Cannot set tactic option " + option.name + ": no next match or no tactic settings for it");
            return;
        }
        // Remembers whether there was an entry at all, because undoing a first choice means
        // removing the key, not storing null. It is read after Get, so the previous option already
        // includes the preparation fallback.
        var hadChoice = instance.settings.TryGetValue(setting.id, out var previous);
        settingsInstanceModel.SetOption(instance, setting, option);
        updateSignal.Dispatch(instance);
        Retain();
        service.SetTacticSettings(match, club, instance, () =>
        {
            analyticsService.SendDesignEvent("behaviour:lineup:selectedTacticOption:success:" + option.name, 1);
            // Shows the key itself when the translation is missing or empty.
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(TacticSetKey) is { Length: > 0 } text ? text : TacticSetKey, null, null);
            Release();
        }, errors =>
        {
            analyticsService.SendDesignEvent("behaviour:lineup:selectedTacticOption:fail:" + option.name, 1);
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot set tactic options");
            // a later choice of the same setting is left to its own answer
            if (ReferenceEquals(instance.settings.GetValueOrDefault(setting.id), option))
            {
                // Reached only if this command's option is still the held one. If B replaces A and
                // C then replaces B, a failure of B leaves C alone; without C, A comes back.
                if (hadChoice) instance.settings[setting.id] = previous!;
                else instance.settings.Remove(setting.id);
            }
            // Sent even when nothing was undone, so views redraw from the instance as it now
            // stands.
            updateSignal.Dispatch(instance);
            Fail();
        });
    }
}
