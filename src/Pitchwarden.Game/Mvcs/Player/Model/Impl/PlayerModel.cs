using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Player.Model.Impl;

public class PlayerModel : BaseModel<PlayerVO>, IPlayerModel
{
    private PlayerVO? _myPlayer;

    public PlayerVO? MyPlayer
    {
        get => _myPlayer;
        set
        {
            _myPlayer = value;
            Add(value);
        }
    }
}
