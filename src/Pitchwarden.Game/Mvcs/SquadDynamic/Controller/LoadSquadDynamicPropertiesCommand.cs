/*
 * Fetches the squad-dynamic configuration as an asynchronous command, which ends by storing it and
 * releasing, or by passing the errors to an ErrorHandler that is given Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Controller;

/// <summary>Start-up step: the squad-dynamic configuration; without it the session cannot compute its own squad dynamic.</summary>
public class LoadSquadDynamicPropertiesCommand : Command
{
    [Inject] public ISquadDynamicService squadDynamicService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override void Execute()
    {
        // Retained before the call because a service may answer synchronously, as the mock one
        // does, and Release must then find the command already retained.
        Retain();
        squadDynamicService.LoadProperties(configuration =>
        {
            configurationModel.SquadDynamicConfiguration = configuration;
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load sd properties").Always(Fail).Handle());
    }
}
