/*
 * Fetches the scouting list for the realm of the own club and makes it the current one. The
 * success callback completes the list first, with levels, players and running scoutings, and
 * publishes it afterwards through Current and the update signal. It also arms the reload, whose
 * signal runs this command again, so the list keeps renewing itself. Without a realm it only shows
 * an error whose callback leads back to the previous menu.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>
/// Loads the realm's list: the scouts' base level on every entry, the manager's scoutings on their entries with a
/// timer at each running one's finish, and the reload at the list's renewal. Without a realm there is no scouting.
/// </summary>
public class LoadScoutingCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IScoutingModel scoutingModel { get; set; } = null!;
    [Inject] public IScoutingService scoutingService { get; set; } = null!;
    [Inject] public ScoutingUpdatedSignal scoutingUpdatedSignal { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public ReloadScoutingSignal reloadScouting { get; set; } = null!;
    [Inject] public FieldPlayerScoutingInstanceFinishedSignal instanceFinishedSignal { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;

    public override void Execute()
    {
        // MyClub is read only when HasMyClub holds; having no club and having a club without a
        // realm end in the same branch.
        var realm = clubModel.HasMyClub ? clubModel.MyClub.realmId : null;
        if (realm == null)
        {
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_scouting_not_available_error"), null, () => switchMenuBackSignal.Dispatch(false), false);
            return;
        }
        Retain();
        scoutingService.LoadScouting(realm, (list, instances) =>
        {
            scoutingModel.Add(list);
            // Read once, as the level is the same for the whole list.
            var baseLevel = employerInstanceModel.GetScoutingBaseLevel();
            foreach (var entry in list.scoutings)
            {
                entry.baseScoutingLevel = baseLevel;
                fieldPlayerModel.Add(entry.fieldPlayer);
            }
            // One reading of the clock serves all instances, so they are judged at the same
            // moment.
            var now = GameTimer.Now;
            foreach (var instance in instances)
            {
                // Takes the list itself, because Current is not yet set to it at this point.
                scoutingModel.AddScoutingInsanceToScouting(list, instance);
                // Only a finish still ahead gets a timer: one at 5000 is armed at 4999 but not at
                // 5000.
                if (now < instance.finishTimeStamp) ScoutingTimers.ArmFinish(instance, instanceFinishedSignal);
            }
            // Set once the entries are complete and before the update signal, so whoever reads
            // Current on that signal finds the finished list.
            scoutingModel.Current = list;
            ScoutingTimers.ArmReload(list.nextUpdateTimestamp, list, reloadScouting);
            scoutingUpdatedSignal.Dispatch(list);
            Release();
        }, error =>
        {
            // A locked list is tried again after a random wait of 0 to 2000 ms, which spreads the
            // retries. The empty ScoutingVO only fills the signal's parameter. This run still ends
            // with Fail; the retry is a new run.
            new ErrorHandler(error, "Cannot load scouting:")
                .OnError(ErrorCodes.SCOUTING_LOCKED_ERROR, () =>
                    GameTimer.AddTimer(GameTimer.Now + CosmeticRandom.Range(0, 2000), reloadScouting.Dispatch, new ScoutingVO()))
                .Handle();
            Fail();
        });
    }
}
