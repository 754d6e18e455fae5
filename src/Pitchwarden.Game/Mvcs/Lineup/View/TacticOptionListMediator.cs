/*
 * Drives the option list of one tactic setting at a time. A toggle in the view names the setting,
 * OnTactic remembers it, and UpdateOptions fills the list and marks the choice stored for the own
 * club's next match. A row picked by the user comes back through OnOption, which checks that there
 * is a match and a real change before it dispatches setoptionSignal. A started match or a settings
 * update redraws the same setting. NextInstance is the shared lookup, used by
 * TacticOptionIndicatorMediator too.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Lists the options of the chosen tactic setting, marks the next match's choice and sets a new one.</summary>
public class TacticOptionListMediator : Mediator
{
    [Inject] public TacticOptionListView view { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal updateSignal { get; set; } = null!;
    [Inject] public IModel<TacticSettingVO> settingsModel { get; set; } = null!;
    [Inject] public ITacticSettingsInstanceModel settingsInstanceModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubPreparationInstanceModel clubPreparationInstanceModel { get; set; } = null!;
    [Inject] public SetTacticSettingOptionSignal setoptionSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal matchStartedSignal { get; set; } = null!;
    /// <summary>
    /// Null until the first toggle is reported; until then the update handlers have nothing to
    /// draw. OnRemove leaves it set, so registering this object again shows the same setting.
    /// </summary>
    private string? currentSettingId;

    public override void OnRegister()
    {
        view.changeTacticSignal.AddListener(OnTactic);
        view.changeOptionSignal.AddListener(OnOption);
        // The club and its preparation are looked up at each call, not captured here, so rows that
        // call it later see what the models hold at that time.
        view.getClubPreparationInstance = () => clubModel.HasMyClub && clubModel.MyClub.id is { } id ? clubPreparationInstanceModel.Get(id) : null;
        matchStartedSignal.AddListener(OnMatchStarted);
        updateSignal.AddListener(OnSettingsUpdated);
        if (currentSettingId != null) UpdateOptions();
    }

    public override void OnRemove()
    {
        view.changeTacticSignal.RemoveListener(OnTactic);
        view.changeOptionSignal.RemoveListener(OnOption);
        matchStartedSignal.RemoveListener(OnMatchStarted);
        updateSignal.RemoveListener(OnSettingsUpdated);
    }

    private void OnTactic(string settingId)
    {
        currentSettingId = settingId;
        UpdateOptions();
    }

    private void OnMatchStarted(MatchVO _)
    {
        if (currentSettingId != null) UpdateOptions();
    }

    private void OnSettingsUpdated(TacticSettingsInstanceVO _)
    {
        if (currentSettingId != null) UpdateOptions();
    }

    private TacticSettingsInstanceVO? NextInstance() => NextInstance(clubModel, matchModel, settingsInstanceModel);

    /// <summary>The own club's tactic choices for its next match, when held.</summary>
    internal static TacticSettingsInstanceVO? NextInstance(IClubModel clubModel, IMatchModel matchModel, ITacticSettingsInstanceModel settingsInstanceModel)
    {
        // This test comes first because the club is read right after it; the lookup also needs the
        // ids of both match and club, and gives null without either.
        if (!clubModel.HasMyClub) return null;
        var club = clubModel.MyClub;
        var match = matchModel.GetNextMatch(club);
        return match?.id == null || club.id == null ? null : settingsInstanceModel.Get(match.id, club.id);
    }

    /// <summary>
    /// Selecting a row in code can raise changeOptionSignal just as a tap does, so OnOption is off
    /// while the list is filled and marked, and back on at the end. The options must be shown
    /// before one of them can be selected.
    /// </summary>
    private void UpdateOptions()
    {
        // the selection below is not the manager's choice
        view.changeOptionSignal.RemoveListener(OnOption);
        var setting = settingsModel.GetById(currentSettingId);
        view.Show(setting?.options);
        // With no recorded choice the options are listed, but no selection is made here.
        if (setting != null && NextInstance() is { } instance && setting.id != null && instance.settings.TryGetValue(setting.id, out var chosen))
            view.SelectOption(chosen);
        view.changeOptionSignal.AddListener(OnOption);
    }

    private void OnOption(TacticOptionVO option)
    {
        // A choice belongs to a match, so without an own club or a next match the tap is dropped.
        if (!clubModel.HasMyClub || matchModel.GetNextMatch(clubModel.MyClub) == null) return;
        var setting = settingsModel.GetById(currentSettingId);
        if (setting == null)
        {
            Log.Warning("ops setting was null, just prevented an exception");
            return;
        }
        var instance = NextInstance();
        if (instance == null || setting.id == null) return;
        // Picking the option already in force sends nothing. The test is by reference, so it
        // relies on the instance holding the same option objects that the list shows.
        if (instance.settings.TryGetValue(setting.id, out var chosen) && ReferenceEquals(chosen, option)) return;
        // Only asks for the change; the stored choice is marked when the settings update arrives
        // and OnSettingsUpdated redraws.
        setoptionSignal.Dispatch(setting, option);
    }
}
