using System.Globalization;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The age, once the scouts know it.</summary>
public class YouthPlayerAgeRenderer : YouthPlayerTextRenderer
{
    public int requiredScoutingLevel;

    protected override void Render(YouthPlayerVO yp) =>
        SetText(yp.scoutingLevel < requiredScoutingLevel ? "?" : yp.age.ToString(CultureInfo.InvariantCulture));
}
