/*
 * Writes the squad's size and its injured count into two localized labels. Setting Data and
 * enabling the tile both lead to Redraw.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The squad tile: how many players, how many of them injured right now.</summary>
public class SquadPreviewView : AbstractPreviewView<SquadVO>
{
    public SquadVO? _data;
    public IsInjuredStateHandler? _isInjuredHandler;
    public UIExtendedLocalize? injuredLabel;

    public override SquadVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Redraw();
        }
    }

    protected override void OnEnable() => Redraw();

    private void Redraw()
    {
        // An inactive tile only stores its data; OnEnable draws it later.
        if (!GameObject.ActiveInHierarchy) return;
        label?.LocalizeParameters([_data?.Count ?? 0]);
        injuredLabel?.LocalizeParameters([InjuredCount()]);
    }

    public int InjuredCount()
    {
        if (_data?.fieldPlayers == null) return 0;
        // Looked up or added at the first count that has players, then kept for later ones.
        _isInjuredHandler ??= GetComponent<IsInjuredStateHandler>() ?? GameObject.AddComponent(new IsInjuredStateHandler());
        return _data.fieldPlayers.Count(p => _isInjuredHandler.hasState(p));
    }
}
