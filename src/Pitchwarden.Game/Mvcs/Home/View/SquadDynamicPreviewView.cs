using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The squad-dynamic tile: the team chemistry as a bar and a percentage. Its mediator comes with the squad dynamic.</summary>
public class SquadDynamicPreviewView : AbstractPreviewView<SquadDynamicVO>
{
    public float AverageAge { get; set; }
    public UiProgressBar? dynamicBar;
    public UiLabel? amount;

    public override SquadDynamicVO? Data
    {
        get => throw new NotSupportedException("the squad-dynamic tile keeps no copy of its data");
        set
        {
            if (value == null) return;
            var (sum, bar) = Chemistry(value.properties);
            if (dynamicBar != null) dynamicBar.Value = bar;
            if (amount != null) amount.Text = sum.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>Each property gives (value + 100) / 200 of its influence, rounded half to even; the bar is sum / total influence.</summary>
    public static (int sum, float bar) Chemistry(IEnumerable<SquadDynamicPropertyVO?> properties)
    {
        var sum = 0;
        var total = 0f;
        foreach (var p in properties)
        {
            if (p == null) continue;
            sum += (int)MathF.Round((p.value + 100) / 200f * p.influence, MidpointRounding.ToEven);
            total += p.influence;
        }
        return (sum, sum / total);
    }
}
