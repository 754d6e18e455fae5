/*
 * Supplies the preparation tile with two independent things: the club's instance and the match
 * data around it. The instance is read once in OnRegister and then replaced by the update signal.
 * The match data all goes through OnNextMatch, which runs at registration, when the view asks for
 * data, and when the match list changes or a match finishes. Each run asks the models again and
 * ignores the signal's payload.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>Feeds the preparation tile the own club's instance and the next match that closes it.</summary>
public class ClubPreparationPreviewMediator : Mediator
{
    [Inject] public ClubPreparationPreviewView view { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinsiehdMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal { get; set; } = null!;
    [Inject] public ClubPreparationInstanceUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubPreparationConfigurationModel clubPreparationConfigModel { get; set; } = null!;
    [Inject] public IClubPreparationInstanceModel cpiModel { get; set; } = null!;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(OnNextMatch);
        unfinsiehdMatchesUpdatedSignal.AddListener(OnMatchesUpdated);
        matchFinishedSignal.AddListener(OnMatchFinished);
        updatedSignal.AddListener(OnUpdated);
        // When the lookup throws InvalidOperationException the tile gets null, which its view
        // draws as six dim icons, and registration carries on to the match data.
        try { view.Data = cpiModel.Get(clubModel.MyClub.id!); }
        catch (InvalidOperationException) { view.Data = null; }
        OnNextMatch();
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnNextMatch);
        unfinsiehdMatchesUpdatedSignal.RemoveListener(OnMatchesUpdated);
        matchFinishedSignal.RemoveListener(OnMatchFinished);
        updatedSignal.RemoveListener(OnUpdated);
    }

    private void OnUpdated(ClubPreparationInstanceVO instance) => view.Data = instance;

    private void OnMatchFinished(MatchVO _) => OnNextMatch();

    private void OnMatchesUpdated(List<MatchVO> _) => OnNextMatch();

    private void OnNextMatch()
    {
        // MyClub is read only when HasMyClub is true; otherwise the match model is asked with
        // null.
        view.nextMatch = matchModel.GetNextMatch(clubModel.HasMyClub ? clubModel.MyClub : null);
        // Without a configuration the view keeps the interval it had; the next run tries again.
        if (clubPreparationConfigModel.Config is { } config) view.lockedInterval = config.preMatchLockedInterval;
    }
}
