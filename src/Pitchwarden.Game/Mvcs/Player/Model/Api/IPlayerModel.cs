using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Player.Model.Api;

/// <summary>The manager-account store and the signed-in manager.</summary>
public interface IPlayerModel : IModel<PlayerVO>
{
    /// <summary>None until the account has been loaded.</summary>
    PlayerVO? MyPlayer { get; set; }

    /// <summary>Gives the signed-in manager the trimmed name and announces him.</summary>
    void SetMyDisplayName(string? name);
}
