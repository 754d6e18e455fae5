using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer;

/// <summary>The column renderer of LetterVO rows.</summary>
public class LetterDynamicColumnRenderer : DynamicColumRenderer<LetterVO>;
