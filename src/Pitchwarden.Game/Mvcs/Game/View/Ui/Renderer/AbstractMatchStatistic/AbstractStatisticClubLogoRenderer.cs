/*
 * Hands the row's club to a ClubLogoRenderer, which draws the crest. Unless one is assigned, it is
 * looked up among the children, inactive ones included, since a crest given a null club
 * deactivates its own object.
 */
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>The crest of the row's club.</summary>
public abstract class AbstractStatisticClubLogoRenderer<T> : Behaviour, IRenderer<T> where T : AbstractMatchStatisticsVO
{
    public ClubLogoRenderer? clubLogoRenderer;

    public T? Data
    {
        get => throw new NotImplementedException("A statistic cell only shows its value");
        set
        {
            clubLogoRenderer ??= GameObject.GetComponentInChildren<ClubLogoRenderer>(true);
            if (clubLogoRenderer != null) clubLogoRenderer.Data = value?.club;
        }
    }
}
