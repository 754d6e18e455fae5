/*
 * Reports a click as a signal and switches its look by whether the player has linked an account: a
 * linked player hides the row tile, shows the connected mark and turns the collider off, and an
 * unlinked one does the reverse.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Invites a manager without a linked social account to link it; linked, it shows its connected look and leaves its row.</summary>
public class FacebookConnectView : Platform.Mvcs.View, IRenderer<PlayerVO>
{
    public readonly Signal connectSignal = new();
    public GameObject? connectedGameObject;
    public GameObject? parentScrollViewTile;
    public PlayerVO? player;

    protected override void Awake()
    {
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    public void OnClick() => connectSignal.Dispatch();

    public PlayerVO? Data
    {
        get => player;
        set
        {
            // Null is ignored, so the last player and look stay; the getter never goes back to
            // null.
            if (value == null) return;
            player = value;
            var linked = value.isFacebookUser;
            parentScrollViewTile?.SetActive(!linked);
            connectedGameObject?.SetActive(linked);
            GameObjectUtil.EnableCollider(GetComponent<UiCollider>(), !linked);
        }
    }
}
