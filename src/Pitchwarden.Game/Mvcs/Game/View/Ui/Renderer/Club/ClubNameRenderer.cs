/*
 * Writes the name of the given club into a label on the same object. The label is looked up in
 * Awake and again when a value is set, so data may arrive before Awake has run.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using ClubVO = Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>A club's name, or nothing without a club.</summary>
public class ClubNameRenderer : Behaviour, IRenderer<ClubVO>
{
    public UiLabel? label;
    private ClubVO? _data;

    protected override void Awake() => label ??= GameObject.GetComponent<UiLabel>();

    public ClubVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            label ??= GameObject.GetComponent<UiLabel>();
            if (label != null) label.Text = value?.name ?? "";
        }
    }
}
