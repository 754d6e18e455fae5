/*
 * Holds once age + 2 reaches maxAge, the negation of the age test in ContractExpiresHandler: with
 * maxAge 35 it starts at age 33.
 */
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;

/// <summary>State "no_contract_extension".</summary>
public class NoContractExtensionHandler : AbstractStateHandler
{
    public NoContractExtensionHandler() => lokaKey = "no_contract_extension";

    public override bool hasState(FieldPlayerVO? player) => player != null && (player.age + 2 >= player.maxAge);
}
