/*
 * Holds the signed-in manager in a field of its own and also adds him to the inherited account
 * store.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Player.Model.Impl;

public class PlayerModel : BaseModel<PlayerVO>, IPlayerModel
{
    private PlayerVO? _myPlayer;

    [Inject] public PlayerUpdatedSignal updateSignal { get; set; } = null!;

    public PlayerVO? MyPlayer
    {
        get => _myPlayer;
        set
        {
            _myPlayer = value;
            Add(value);
        }
    }

    /// <summary>
    /// Changes the held account in place, so the MyPlayer setter does not run; a null name is
    /// stored as null.
    /// </summary>
    public void SetMyDisplayName(string? name)
    {
        var player = MyPlayer ?? throw new InvalidOperationException("No manager is signed in");
        player.displayName = name?.Trim();
        updateSignal.Dispatch(player);
    }
}
