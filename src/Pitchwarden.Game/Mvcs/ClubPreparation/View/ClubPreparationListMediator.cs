using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>Feeds the list half: the own club's instance, and the catalogue without what is nearly full already.</summary>
public class ClubPreparationListMediator : Mediator
{
    /// <summary>A preparation whose main effect stands at this or more is not offered.</summary>
    public const float OfferedBelow = 99f;

    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreparationUpdatedSignal { get; set; } = null!;
    [Inject] public ClubPreparationConfigurationUpdatedSignal clubPreparationConfigurationUpdatedSignal { get; set; } = null!;
    [Inject] public ClubPreparationListView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public StartClubPreparationInstanceSignal startClubPreparationInstanceSignal { get; set; } = null!;
    [Inject] public FinishClubPreparationInstanceSignal finishClubPreparationInstanceSignal { get; set; } = null!;
    [Inject] public IClubPreparationInstanceModel clubPreparationModel { get; set; } = null!;
    [Inject] public IClubPreparationConfigurationModel configModel { get; set; } = null!;

    public override void OnRegister()
    {
        clubPreparationUpdatedSignal.AddListener(OnInstanceUpdated);
        clubPreparationConfigurationUpdatedSignal.AddListener(OnConfigurationUpdated);
        // the settings first, so a screen opened with every slot used is locked from the start
        if (configModel.Config is { } config) view.SetConfiguration(config);
        if (CurrentInstance() is { } current) OnInstanceUpdated(current);
        UpdateData();
        view.startSignal.AddListener(OnStart);
        view.finishSignal.AddListener(OnFinish);
    }

    public override void OnRemove()
    {
        clubPreparationUpdatedSignal.RemoveListener(OnInstanceUpdated);
        clubPreparationConfigurationUpdatedSignal.RemoveListener(OnConfigurationUpdated);
        view.startSignal.RemoveListener(OnStart);
        view.finishSignal.RemoveListener(OnFinish);
    }

    private ClubPreparationInstanceVO? CurrentInstance()
    {
        try { return clubPreparationModel.Get(clubModel.MyClub.id!); }
        catch (InvalidOperationException) { return null; }
    }

    private void OnInstanceUpdated(ClubPreparationInstanceVO instance)
    {
        if (!ReferenceEquals(instance, CurrentInstance())) return;
        view.SetInstance(instance);
        UpdateData();
    }

    private void UpdateData()
    {
        if (configModel.Config is { } config) OnConfigurationUpdated(config, configModel.GetAll());
    }

    private void OnConfigurationUpdated(ClubPreparationConfigurationVO? config, List<ClubPreparationVO> preparations)
    {
        if (config != null) view.SetConfiguration(config);
        view.Data = Offered(preparations, CurrentInstance(), Pitchwarden.Game.Util.GameTimer.Now);
    }

    /// <summary>
    /// The preparations worth starting: those raising nothing, and those whose main effect is below 99 now. A main
    /// effect the instance has no entry for counts as not raised yet, so its card is listed.
    /// </summary>
    public static List<ClubPreparationVO> Offered(List<ClubPreparationVO> preparations, ClubPreparationInstanceVO? instance, long now)
    {
        if (instance == null) return preparations;
        var offered = new List<ClubPreparationVO>();
        foreach (var preparation in preparations)
        {
            if (preparation.properties.Count == 0) { offered.Add(preparation); continue; }
            var main = preparation.properties.Keys.First();
            if (!instance.effects.TryGetValue(main, out var option) || ClubPreparationUtil.CalculateCurrentValue(instance, option, now) < OfferedBelow)
                offered.Add(preparation);
        }
        return offered;
    }

    private void OnStart(ClubPreparationVO preparation)
    {
        if (preparation.preparationId != null) startClubPreparationInstanceSignal.Dispatch(clubModel.MyClub, preparation.preparationId);
    }

    private void OnFinish(ClubPreparationInstanceVO instance, int premium) => finishClubPreparationInstanceSignal.Dispatch(instance, premium);
}
