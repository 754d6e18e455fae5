namespace Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;

/// <summary>One deal of the catalogue; its amounts are scaled to the club's league step.</summary>
public class SponsorshipVO
{
    public string? loca_key;
    public string? sponsorshipId;
    public long duration;
    public SponsorshipTriggerAction trigger;
    public int currency1;
    public int currency2;

    /// <summary>The catalogue's own amounts, before scaling; kept to scale again after a change of league.</summary>
    public int baseCurrency1;
    public int baseCurrency2;
}
