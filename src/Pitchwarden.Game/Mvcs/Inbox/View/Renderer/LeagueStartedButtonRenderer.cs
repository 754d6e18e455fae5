/*
 * Shows its button for whatever letter is assigned, null included, and on a tap dispatches the
 * screen's prefab together with the letter's league.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A finished league's letter opens the league's season screen with its league.</summary>
public class LeagueStartedButtonRenderer : LetterButtonRowRenderer
{
    public Prefab? leagueStartPrefab;

    public override LetterVO? Data
    {
        get => null;
        set
        {
            var letter = value;
            ShowButton(() =>
            {
                // The league is looked up at the tap, not when the letter is assigned; without a
                // prefab the tap does nothing.
                if (leagueStartPrefab != null) requirePrefabSignal?.Dispatch(leagueStartPrefab, LetterUtil.GetEntityByType<LeagueVO>(letter, EntityType.League));
            });
        }
    }
}
