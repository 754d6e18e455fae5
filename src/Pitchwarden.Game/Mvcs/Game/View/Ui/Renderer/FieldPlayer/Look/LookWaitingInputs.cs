namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// What the 3D look waits for from other parts of the game, in one place:
/// - the engine's window-focus event: it should call <see cref="FieldPlayerPortraitRenderer.OnApplicationFocus"/>
///   and <see cref="UIRenderTexture.OnApplicationFocus"/>, which nothing calls yet;
/// - the catalogue item's <c>asset</c> (the mesh or texture name a worn beard, hair cut or tattoo puts on): the
///   item records do not carry it yet, so a worn item finds no mesh and hides that part.
/// </summary>
internal static class LookWaitingInputs
{
}
