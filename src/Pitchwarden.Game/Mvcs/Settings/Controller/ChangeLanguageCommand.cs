using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.Controller;

/// <summary>Sends the manager's language; a failure stays silent, the interface has switched already.</summary>
public class ChangeLanguageCommand : Command
{
    [Inject] public ILocalizationService localizationService { get; set; } = null!;
    [Inject] public string languageCode { get; set; } = "";

    public override void Execute()
    {
        Retain();
        localizationService.SendLanguage(languageCode, Release, _ => Fail());
    }
}
