namespace Pitchwarden.Server.World;

/// <summary>One entry of the "League" property as the world uses it.</summary>
public sealed record LeagueStep(int Step, int CompetitorsCount, int? NextStep, int? PreviousStep, int Promotions,
    int Relegations, int TicketBonus, int MinNpcs, int ClubValueBonus, int MinStrength, int MaxStrength, int RankValue = 1);
