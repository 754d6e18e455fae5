/*
 * Contract for objects that take one number and an id that may be null.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

public interface IMeshModifier
{
    void SetData(float rndValue, string? fixedId);
}
