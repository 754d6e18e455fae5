/*
 * Fills the catalogue model once from the service and does nothing while it holds any setting. The
 * request is asynchronous, so the command is retained until the answer releases or fails it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Controller;

/// <summary>The tactic catalogue, when none is held.</summary>
public class LoadTacticSettingsCommand : Command
{
    [Inject] public IModel<TacticSettingVO> tacticsModel { get; set; } = null!;
    [Inject] public ITacticService tacticService { get; set; } = null!;

    public override void Execute()
    {
        // An empty catalogue answer adds nothing, so the next run asks the server again.
        if (tacticsModel.GetAll().Count > 0) return;
        Retain();
        tacticService.LoadTacticSetings(settings =>
        {
            tacticsModel.Add(settings);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load tactic settings");
            Fail();
        });
    }
}
