using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>Places a player into a slot.</summary>
public class AddFieldPlayerToSlotSignal : Signal<FieldPlayerVO, TrainingSlotVO>;
