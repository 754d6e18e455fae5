using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.AbstractMatchStatistic;

/// <summary>Marks a table row as a promotion or relegation place, and the own club's row.</summary>
public abstract class AbstractMatchStatisticHighlightRenderer<T> : Behaviour, IRenderer<T> where T : AbstractMatchStatisticsVO
{
    public GameObject? promotionHighLight;
    public GameObject? relegationHighLight;
    public GameObject? myClubHighLight;

    protected abstract int promotions { get; }
    protected abstract int relegations { get; }
    protected abstract int totalClubs { get; }
    protected abstract ClubVO? myClub { get; }

    /// <summary>(promotion, relegation) marks of a ranked row; none for a row without rank.</summary>
    public static (bool Promotion, bool Relegation)? Marks(int rank, int promotions, int relegations, int totalClubs)
    {
        if (rank <= 0) return null;
        if (promotions >= 1 && promotions >= rank) return (true, false);
        if (relegations < 1) return (false, false);
        return totalClubs - relegations < rank ? (false, true) : (false, false);
    }

    public T? Data
    {
        get => throw new NotImplementedException("A statistic cell only shows its value");
        set
        {
            if (value == null) return;
            Remember(value);
            if (Marks(value.rank, promotions, relegations, totalClubs) is { } m)
            {
                promotionHighLight?.SetActive(m.Promotion);
                relegationHighLight?.SetActive(m.Relegation);
            }
            myClubHighLight?.SetActive(myClub != null && ReferenceEquals(myClub, value.club));
        }
    }

    /// <summary>Takes what the row itself says about its table before the marks are worked out.</summary>
    protected virtual void Remember(T row) { }
}
