using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Tournament.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Config;

/// <summary>
/// The cup screen: the current cup's group table and schedule, its knock-out phases, the final and the prize. It
/// sends no requests; everything comes from the cup and match stores.
/// </summary>
public class TournamentContext : MenuContext
{
    public TournamentContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<GroupRankingListView>().To<GroupRankingListMediator>();
        MediationBinder.Bind<GroupMatchesListView>().To<GroupMatchesListMediator>();
        MediationBinder.Bind<KoMatchesView>().To<KoMatchesMediator>();
        MediationBinder.Bind<TournamentPrizeView>().To<TournamentPrizeMediator>();
        MediationBinder.Bind<TournamentHeadlineView>().To<TournamentHeadlineMediator>();
    }
}
