using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;

namespace Pitchwarden.Desktop;

/// <summary>The field-player list view of the gallery.</summary>
public sealed class ListGalleryView : ListView<FieldPlayerVO>;
