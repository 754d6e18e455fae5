using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The going-out button of a line-up row.</summary>
public class FieldPlayerSubstituteBtnRendererOut : SubstituteBtnRenderer<FieldPlayerSubstituteBtnRendererOut, MatchStateFieldPlayerVO, SetPlayerGoOutSignal>;
