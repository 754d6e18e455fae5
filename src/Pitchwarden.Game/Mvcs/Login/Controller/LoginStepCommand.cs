using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Base of the start-up steps that load one backend property: announces the step's text, then the subclass loads.
/// </summary>
public abstract class LoginStepCommand : Command
{
    public const string NotFound = "NOT_FOUND";

    [Inject] public LoginStepStartedSignal loginStepStartedSignal { get; set; } = null!;

    public abstract int stepIndex { get; }

    /// <summary>Localization key of the step's loading text.</summary>
    public abstract string stepName { get; }

    /// <summary>Subclasses call this first, then load.</summary>
    public override void Execute() => loginStepStartedSignal.Dispatch(stepName, stepIndex);

    /// <summary>
    /// Error callback for data that may simply not exist yet: any entry whose value reads "NOT_FOUND" means nothing
    /// to load and the chain goes on; a "NOT_FOUND" key alone does not count.
    /// </summary>
    public void DontFailOnNotFoundError(GSData errors)
    {
        foreach (var entry in errors.BaseData)
        {
            if (Convert.ToString(entry.Value, System.Globalization.CultureInfo.InvariantCulture) == NotFound)
            {
                Release();
                return;
            }
        }
        ErrorHandler.LogError(errors, "Cannot load login step " + stepIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Fail();
    }
}
