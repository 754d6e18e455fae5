/*
 * Switches two icons that exclude each other, from the player's injury and the checkIfPlayerTired
 * callback. Nothing is switched until both the player and the callback are set, in whichever order
 * they come.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The injury mark, or else the tiredness warning while the player is tired.</summary>
public class FieldPlayerFreshnessWarnOrInjuryRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public GameObject? warnIcon;
    public GameObject? injuryIcon;
    public CheckIfPlayerTired? checkIfPlayerTired;
    private MatchStateFieldPlayerVO? _data;

    protected override void Awake()
    {
        warnIcon?.SetActive(false);
        injuryIcon?.SetActive(false);
    }

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    public void SetTiredCallback(CheckIfPlayerTired callback)
    {
        checkIfPlayerTired = callback;
        Render();
    }

    /// <summary>
    /// Checked on each update, because an injury or tiredness can set in during the match without
    /// Data being assigned again.
    /// </summary>
    protected override void Update() => Render();

    private void Render()
    {
        if (_data == null || checkIfPlayerTired == null) return;
        var injured = _data.injury != null;
        injuryIcon?.SetActive(injured);
        // An injury hides the warning, and the callback is then not asked at all.
        warnIcon?.SetActive(!injured && checkIfPlayerTired(_data));
    }
}
