/*
 * Keeps the bars view supplied while the mediator is registered. OnRegister attaches both
 * listeners and then pushes the instance the model already holds. After that an instance signal
 * replaces the view's data, while a configuration signal redraws the instance the view has.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>Feeds the bars the own club's instance.</summary>
public class ClubPreparationMediator : Mediator
{
    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreparationInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public ClubPreparationConfigurationUpdatedSignal clubPreparationConfigurationUpdatedSignal { get; set; } = null!;
    [Inject] public ClubPreparationView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubPreparationInstanceModel clubPreparationModel { get; set; } = null!;

    public override void OnRegister()
    {
        clubPreparationInstanceUpdatedSignal.AddListener(OnInstanceUpdated);
        clubPreparationConfigurationUpdatedSignal.AddListener(OnConfigurationUpdated);
        // The listeners are attached before this read, so if an InvalidOperationException cuts it
        // short, the view stays as it was and a later instance signal can still fill it.
        try
        {
            if (clubPreparationModel.Get(clubModel.MyClub.id!) is { } instance) view.Data = instance;
        }
        catch (InvalidOperationException) { }
    }

    public override void OnRemove()
    {
        clubPreparationInstanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        clubPreparationConfigurationUpdatedSignal.RemoveListener(OnConfigurationUpdated);
    }

    private void OnInstanceUpdated(ClubPreparationInstanceVO instance) => view.Data = instance;

    private void OnConfigurationUpdated(ClubPreparationConfigurationVO config, List<ClubPreparationVO> preparations)
    {
        // Calls Draw directly instead of setting Data, so the refresh routine is not restarted and
        // the bars do not animate.
        if (view.Data is { } held) view.Draw(held, false);
    }
}
