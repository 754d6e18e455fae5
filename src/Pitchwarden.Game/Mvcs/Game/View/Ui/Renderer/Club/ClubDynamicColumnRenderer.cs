using Pitchwarden.Game.Mvcs.Club.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>The column renderer of ClubVO rows.</summary>
public class ClubDynamicColumnRenderer : DynamicColumRenderer<ClubVO>;
