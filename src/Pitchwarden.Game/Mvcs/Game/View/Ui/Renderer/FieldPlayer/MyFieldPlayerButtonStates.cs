using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>Which own-player buttons show and which can be pressed, from the player and the time alone.</summary>
public readonly record struct MyFieldPlayerButtonStates(
    bool SellableVisible, bool SellableEnabled,
    bool UnsellableVisible, bool UnsellableEnabled,
    bool AddVisible, bool AddEnabled,
    bool RemoveVisible, bool RemoveEnabled,
    bool CooldownVisible,
    bool ReleaseVisible, bool ReleaseEnabled,
    bool SoldVisible,
    bool LookToggleVisible)
{
    public static bool IsOnMarket(FieldPlayerVO p, long now) => p.onTransferListEndTimeStamp is { } end && end >= now;

    public static bool IsInCooldown(FieldPlayerVO p, long now) =>
        !IsOnMarket(p, now) && p.onTransferListCooldownTimeStamp is { } until && now < until;

    public static MyFieldPlayerButtonStates Of(FieldPlayerVO p, long now)
    {
        var onMarket = IsOnMarket(p, now);
        var cooldown = IsInCooldown(p, now);
        var removable = !cooldown && p.strength >= FieldPlayerVO.MIN_TRANSFER_MARKET_STRENGETH && !p.inLoanProcess;
        return new MyFieldPlayerButtonStates(
            SellableVisible: (!p.isSellable || p.transferLockdown > 0 || p.inLoanProcess) && !p.isSold,
            SellableEnabled: !p.isSold,
            UnsellableVisible: p.isSellable && p.transferLockdown <= 0 && !p.isSold && !p.inLoanProcess,
            UnsellableEnabled: !p.isSold,
            AddVisible: !cooldown,
            AddEnabled: !onMarket,
            RemoveVisible: onMarket && !p.isSold,
            RemoveEnabled: onMarket && removable,
            CooldownVisible: cooldown,
            ReleaseVisible: !p.isSold,
            ReleaseEnabled: !onMarket && !p.inLoanProcess,
            SoldVisible: p.isSold,
            LookToggleVisible: p.isMigrated);
    }

    /// <summary>
    /// Half the salary for the rest of the contract, for players strong enough for the market; reckoned in 64 bits
    /// as the backend reckons it, so both sides ask the same amount and a large salary never wraps to a free release.
    /// </summary>
    public static long ReleaseCost(FieldPlayerVO p) =>
        p.strength >= FieldPlayerVO.MIN_TRANSFER_MARKET_STRENGETH ? p.salary * p.contractRemainingDuration / 2 : 0;

    /// <summary>Whole hours left of the market cooldown, halves to the even neighbour.</summary>
    public static float CooldownHours(long cooldownUntil, long now) =>
        MathF.Round((float)(cooldownUntil - now) / 3_600_000f, MidpointRounding.ToEven);
}
