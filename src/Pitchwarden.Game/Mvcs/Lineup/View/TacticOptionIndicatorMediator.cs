/*
 * Keeps the small marks of one tactic setting in step with the own club's choice for its next
 * match. Registering, a started match and a settings update all lead to Show, which reads the
 * models afresh and hands the view the chosen option and its index. The signals' payloads are
 * ignored, so Show is the one place that decides what is lit.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Shows which option of its setting the own club chose for the next match.</summary>
public class TacticOptionIndicatorMediator : Mediator
{
    [Inject] public TacticOptionIndicatorView view { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal updateSignal { get; set; } = null!;
    [Inject] public IModel<TacticSettingVO> settingsModel { get; set; } = null!;
    [Inject] public ITacticSettingsInstanceModel settingsInstanceModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public MatchStartedSignal matchStartedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        matchStartedSignal.AddListener(OnMatch);
        updateSignal.AddListener(OnUpdated);
        Show();
    }

    public override void OnRemove()
    {
        matchStartedSignal.RemoveListener(OnMatch);
        updateSignal.RemoveListener(OnUpdated);
    }

    private void OnMatch(MatchVO _) => Show();

    private void OnUpdated(TacticSettingsInstanceVO _) => Show();

    private void Show()
    {
        var setting = settingsModel.GetById(view.tacticOptionId);
        TacticOptionVO? chosen = null;
        // An index of -1 equals no mark's position, so the view switches the marks off when there
        // is no setting, no instance or no recorded choice.
        var index = -1;
        if (setting?.id != null && TacticOptionListMediator.NextInstance(clubModel, matchModel, settingsInstanceModel) is { } instance
            && instance.settings.TryGetValue(setting.id, out var option))
        {
            chosen = option;
            // The mark follows the option's place in the list: if the second of three options is
            // chosen, the index is 1 and only indicators[1] is on. An option not in the list gives
            // -1.
            index = setting.options.IndexOf(option);
        }
        view.ShowIndicator(chosen, index);
    }
}
