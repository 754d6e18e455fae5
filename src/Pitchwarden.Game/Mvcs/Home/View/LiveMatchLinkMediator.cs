/*
 * Passes the link's tap on to the stadium signal, packing the match and the screen to return to
 * into a full-screen LiveMatchSetup. Everything else is left to NextMatchMediator.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The live-match link's mediator: a tap flies to the stadium and opens the running match full screen.</summary>
public class LiveMatchLinkMediator : NextMatchMediator
{
    [Inject] public ShowStadiumSignal showStadiumSignal = null!;

    /// <summary>
    /// The inherited view must be a LiveMatchLinkView; any other type makes the cast throw.
    /// </summary>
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

    public void OnShowStadium(MatchVO match, string previousSubScreen) =>
        showStadiumSignal.Dispatch(new LiveMatchSetup { match = match, useFullScreen = true, previousSubScreen = previousSubScreen });
}
