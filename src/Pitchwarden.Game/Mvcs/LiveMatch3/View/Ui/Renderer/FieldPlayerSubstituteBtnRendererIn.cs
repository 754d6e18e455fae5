using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The coming-in button of a bench row.</summary>
public class FieldPlayerSubstituteBtnRendererIn : SubstituteBtnRenderer<FieldPlayerSubstituteBtnRendererIn, FieldPlayerVO, SetPlayerGoInSignal>;
