using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Model.Impl;

/// <summary>The deals by id in catalogue order and the running contract. Amounts grow below the entry league and shrink above it.</summary>
public class SponsoringModel : ISponsoringModel
{
    public const int DefaultEntryStep = 5;

    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    private readonly List<SponsorshipVO> _order = new();
    private readonly Dictionary<string, int> _data = new(StringComparer.Ordinal);

    public SponsoringInstanceVO? CurrentInstance { get; set; }

    public void Add(SponsorshipVO sponsorship)
    {
        if (sponsorship.sponsorshipId == null) return;
        if (_data.TryGetValue(sponsorship.sponsorshipId, out var at)) _order[at] = sponsorship;
        else
        {
            _data[sponsorship.sponsorshipId] = _order.Count;
            _order.Add(sponsorship);
        }
    }

    public void Add(List<SponsorshipVO> sponsorships)
    {
        foreach (var s in sponsorships) Add(s);
    }

    public List<SponsorshipVO> GetAll() => new(_order);

    public SponsorshipVO? GetById(string? sponsorshipId)
    {
        if (sponsorshipId != null && _data.TryGetValue(sponsorshipId, out var at)) return _order[at];
        Log.Error("Unknown sponsorship " + (sponsorshipId ?? "(none)"));
        return null;
    }

    public int CalculateSponsoringPrizeForLeagueStep(int initialPrize, int clubLeagueStep) =>
        Scale(initialPrize, clubLeagueStep, configurationModel?.GetEntryLeagueStep()?.step ?? DefaultEntryStep);

    /// <summary>factor = (entry − step) / (entry + 1) + 1 in single precision; the product truncated toward zero, never below 0.</summary>
    public static int Scale(int initialPrize, int clubLeagueStep, int entryStep)
    {
        var factor = (entryStep - clubLeagueStep) / (float)(entryStep + 1) + 1f;
        // a league far below the entry one would pay a negative amount: it pays nothing
        return Math.Max(0, (int)(initialPrize * factor));
    }

    public bool ScaleTo(int clubLeagueStep)
    {
        var changed = false;
        foreach (var s in _order)
        {
            var c1 = CalculateSponsoringPrizeForLeagueStep(s.baseCurrency1, clubLeagueStep);
            var c2 = CalculateSponsoringPrizeForLeagueStep(s.baseCurrency2, clubLeagueStep);
            changed |= c1 != s.currency1 || c2 != s.currency2;
            (s.currency1, s.currency2) = (c1, c2);
        }
        return changed;
    }
}
