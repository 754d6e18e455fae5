/*
 * Sets the row's lock when Data is assigned, from a check for a red or yellow-red card. A card
 * shown later to the same player appears once Data is assigned again; a null player leaves the
 * lock as it was.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>A row's lock for a player sent off, and its selection mark.</summary>
public class PlayingPlayerStatusRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public GameObject? lockObject;
    public GameObject? selected;
    private MatchStateFieldPlayerVO? _data;

    protected override void Awake() => lockObject?.SetActive(false);

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value != null) lockObject?.SetActive(LiveMatchFieldPlayerUtil.CheckForRedOrYellowRedCard(value));
        }
    }
}
