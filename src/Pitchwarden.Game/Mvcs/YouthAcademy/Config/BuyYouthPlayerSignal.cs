using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>Sign a youth player into the squad.</summary>
public class BuyYouthPlayerSignal : Signal<ClubVO, YouthPlayerVO>;
