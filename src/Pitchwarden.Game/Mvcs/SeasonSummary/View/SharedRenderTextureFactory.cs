using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>
/// One portrait texture for all review cards: the centred card photographs its player into it, a card leaving the
/// centre hands it back, and the last holder destroyed frees it.
/// </summary>
public static class SharedRenderTextureFactory
{
    public static int refCount;
    public static TextureHandle? renderTarget;

    public static TextureHandle RenderFielfPlayer(FieldPlayerVO player, int width, int height)
    {
        refCount++;
        renderTarget ??= Graphics3D.Renderer.CreateRenderTarget(Math.Max(8, width), Math.Max(8, height));
        var character = FieldPlayer3dFactory.GetCharacter();
        var cam = FieldPlayer3dFactory.GetCamera();
        if (character == null || cam == null) return renderTarget;
        character.GameObject.SetActive(true);
        character.Modifier.Data = player;
        character.Modifier.scaleBase.localScale = Vector3.One;
        character.Sync();
        character.StandStill();
        cam.TargetTexture = renderTarget;
        cam.Enabled = true;
        cam.Render();
        cam.Enabled = false;
        cam.TargetTexture = null;
        character.GameObject.SetActive(false);
        return renderTarget;
    }

    public static void ReleaseRenderTexture(bool autoDestroy)
    {
        refCount = Math.Max(0, refCount - 1);
        if (refCount > 0 || !autoDestroy || renderTarget == null) return;
        Graphics3D.Renderer.UnloadTexture(renderTarget);
        renderTarget = null;
    }
}
