/*
 * Shows a club's crest beside the letter when its data is set, and hides it otherwise; the crest
 * component is looked up once and then kept.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The crest of a club that sent the letter; hidden for every other sender.</summary>
public class LetterLogoRenderer : AbstractLetterDetailRenderer
{
    public ClubCrest? clubLogoRenderer;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            clubLogoRenderer ??= GameObject.GetComponentInChildren<ClubCrest>(true);
            if (clubLogoRenderer == null) return;
            // Stays null without a letter, for a non-club sender, or when the entity holds no
            // ClubVO.
            var club = value?.sender is { entityType: EntityType.Club } sender ? sender.entity as ClubVO : null;
            clubLogoRenderer.GameObject.SetActive(club != null);
            clubLogoRenderer.Show(club);
        }
    }
}
