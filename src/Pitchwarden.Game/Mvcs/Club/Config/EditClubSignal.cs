/*
 * Carries a set-up to EditClubCommand; ClubSetupFinishedCommand follows only when that succeeds.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Config;

public class EditClubSignal : Signal<CreateClubVo>;
