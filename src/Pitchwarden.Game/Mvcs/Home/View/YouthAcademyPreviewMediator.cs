using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Feeds the youth-academy tile; the youth players and their update come with the academy, so it shows 0.</summary>
public class YouthAcademyPreviewMediator : Mediator
{
    [Inject] public YouthAcademyPreviewView view = null!;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(OnRequireData);
        OnRequireData();
    }

    public override void OnRemove() => view.requireDataSignal.RemoveListener(OnRequireData);

    private void OnRequireData() => view.Data = null;
}
