using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>A cup view of matches: redrawn when the cup's matches load and when one of its shown matches changes.</summary>
public abstract class AbstractMatchesMediator : Mediator
{
    [Inject] public MatchUpdatedSignal matchUpdatedSignal { get; set; } = null!;
    [Inject] public AllMatchesUpdatedSignal allMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    public List<MatchVO>? myMatches;

    public override void OnRegister()
    {
        matchUpdatedSignal.AddListener(OnMatchUpdated);
        allMatchesUpdatedSignal.AddListener(OnMatchesUpdated);
    }

    public override void OnRemove()
    {
        matchUpdatedSignal.RemoveListener(OnMatchUpdated);
        allMatchesUpdatedSignal.RemoveListener(OnMatchesUpdated);
    }

    /// <summary>The cup's matches changed; the list may be none when only a shown match changed.</summary>
    public abstract void OnMatchesUpdated(MatchType type, ObjectId id, List<MatchVO> matches);

    /// <summary>Redraws from the store, as after a load of the current cup's matches.</summary>
    protected void Refresh()
    {
        if (tournamentModel.Current?.id is { } id) OnMatchesUpdated(MatchType.tournament, id, null!);
    }

    public virtual void OnMatchUpdated(MatchVO match)
    {
        if (myMatches != null && tournamentModel.Current != null && myMatches.Any(m => ReferenceEquals(m, match))) Refresh();
    }
}
