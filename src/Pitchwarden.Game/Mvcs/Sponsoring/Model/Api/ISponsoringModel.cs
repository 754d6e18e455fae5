using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;

public interface ISponsoringModel
{
    SponsoringInstanceVO? CurrentInstance { get; set; }

    void Add(SponsorshipVO sponsorship);

    void Add(List<SponsorshipVO> sponsorships);

    List<SponsorshipVO> GetAll();

    /// <summary>The deal; an unknown id is logged and gives none.</summary>
    SponsorshipVO? GetById(string? sponsorshipId);

    int CalculateSponsoringPrizeForLeagueStep(int initialPrize, int clubLeagueStep);

    /// <summary>Scales every deal again from its catalogue amounts; true when an amount changed.</summary>
    bool ScaleTo(int clubLeagueStep);
}
