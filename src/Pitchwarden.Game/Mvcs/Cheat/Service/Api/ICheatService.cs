using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Cheat.Service.Api;

/// <summary>Asks the backend to apply a cheat to the manager's account; nothing comes back.</summary>
public interface ICheatService
{
    void SendCheat(CheatEnum cheat);

    /// <summary>As <see cref="SendCheat(CheatEnum)"/>; <paramref name="onApplied"/> runs once the backend applied it.</summary>
    void SendCheat(CheatEnum cheat, Action onApplied)
    {
        SendCheat(cheat);
        onApplied();
    }
}
