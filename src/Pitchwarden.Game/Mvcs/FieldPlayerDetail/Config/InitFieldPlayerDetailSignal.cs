using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>The negotiation screen received its setup.</summary>
public class InitFieldPlayerDetailSignal : Signal<FieldPlayerDetailSetup>;
