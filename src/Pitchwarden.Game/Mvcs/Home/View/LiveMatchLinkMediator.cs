using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The live-match link's mediator. Flying to the stadium (ShowStadiumSignal with a LiveMatchSetup) comes with the
/// city and the live-match screen; until then the request goes to <see cref="ShowStadium"/>.
/// </summary>
public class LiveMatchLinkMediator : NextMatchMediator
{
    /// <summary>Dispatches the stadium flight for (match, screen to go back to); nothing until the city handles it.</summary>
    public static Action<MatchVO, string> ShowStadium = (_, _) => { };

    private LiveMatchLinkView Link => (LiveMatchLinkView)view;

    public override void OnRegister()
    {
        Link.showStadiumSignal.AddListener(OnShowStadium);
        base.OnRegister();
    }

    public override void OnRemove()
    {
        Link.showStadiumSignal.RemoveListener(OnShowStadium);
        base.OnRemove();
    }

    public void OnShowStadium(MatchVO match, string previousSubScreen) => ShowStadium(match, previousSubScreen);
}
