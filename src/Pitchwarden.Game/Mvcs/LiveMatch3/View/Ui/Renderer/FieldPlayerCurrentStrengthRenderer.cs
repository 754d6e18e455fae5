/*
 * Shows a live number that Update refreshes through the getStrength callback. Data and the
 * callback may be set in either order, as Render waits until both are there. Cards and injuries
 * are checked in Render, not in Update, so they show when Data or the callback is set.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The player's strength now; "-" for good once he is sent off or injured.</summary>
public class FieldPlayerCurrentStrengthRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public UiLabel? label;
    public GetStrength? getStrength;
    /// <summary>
    /// True while the number may still change; Render clears it after writing "-", and a different
    /// player object sets it again.
    /// </summary>
    public bool updatePlayerData = true;
    private MatchStateFieldPlayerVO? _data;

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            if (!ReferenceEquals(value, _data)) updatePlayerData = true;
            _data = value;
            Render();
        }
    }

    public void SetStrengthCallback(GetStrength callback)
    {
        getStrength = callback;
        Render();
    }

    protected override void Update()
    {
        if (_data != null && getStrength != null && updatePlayerData) Set(LivePlayerText.Strength(getStrength(_data)));
    }

    private void Render()
    {
        if (_data == null)
        {
            Set("");
            return;
        }
        // Once the flag is cleared, assigning the same player again leaves the "-" in place.
        if (getStrength == null || !updatePlayerData) return;
        Set(LivePlayerText.Strength(getStrength(_data)));
        if (!LiveMatchFieldPlayerUtil.CheckForRedOrYellowRedCard(_data) && _data.injury == null) return;
        Set(LivePlayerText.NoValue);
        updatePlayerData = false;
    }

    private void Set(string text)
    {
        if (label != null) label.Text = text;
    }
}
