/*
 * Holds when the contract remainder is 1 or less and age + 2 is still below maxAge: with maxAge
 * 35, age 32 passes and 33 does not.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "contract_expires".</summary>
public class ContractExpiresHandler : AbstractStateHandler
{
    public ContractExpiresHandler() => lokaKey = "contract_expires";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.contractRemainingDuration <= 1 && player.age + 2 < player.maxAge);
}
