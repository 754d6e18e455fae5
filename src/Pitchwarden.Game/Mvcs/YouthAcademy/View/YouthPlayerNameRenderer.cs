/*
 * Writes the last name into the cell's label, or empty text when it is null.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The youth player's last name.</summary>
public class YouthPlayerNameRenderer : YouthPlayerTextRenderer
{
    protected override void Render(YouthPlayerVO yp) => SetText(yp.lastName ?? "");
}
