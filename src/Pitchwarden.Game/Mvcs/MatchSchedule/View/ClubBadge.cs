using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>A club's badge in its logo colours: a disc with a ring; the theme's colours for a club without them.</summary>
public class ClubBadge : Behaviour
{
    public UiSprite? disc;
    public UiSprite? ring;

    public void Show(ClubVO? club)
    {
        if (disc != null) disc.Color = club?.primaryLogoColor ?? Theme.Secondary;
        if (ring != null) ring.Color = club?.secondaryLogoColor ?? Theme.Divider;
    }
}
