using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The side position of the second kind of slot; "-" when he has none.</summary>
public class FieldPlayerSecondSidePositionRenderer : FieldPlayerFirstSidePositionRenderer
{
    protected override int SlotType => 1;

    protected override void BeforeRender(UiLabel label) => label.Text = LivePlayerText.NoValue;
}
