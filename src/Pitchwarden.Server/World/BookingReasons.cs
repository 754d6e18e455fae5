namespace Pitchwarden.Server.World;

/// <summary>
/// Every reason a booking of club money can carry. The budget history shows each as the text
/// "budget_transaction_" + reason, so the world books no reason outside this list.
/// </summary>
public static class BookingReasons
{
    public const string Salaries = "salaries";
    public const string SeasonTaxes = "season_taxes";
    public const string LeaguePrize = "league_prize";
    public const string CupPrize = "cup_prize";
    public const string Marketing = "building_marketing";
    public const string Upkeep = "building_upkeep";
    public const string MatchTickets = "match_tickets";

    public static readonly IReadOnlySet<string> All = new HashSet<string>(StringComparer.Ordinal)
    {
        Salaries, SeasonTaxes, LeaguePrize, CupPrize, Marketing, Upkeep, MatchTickets,
        "transfer_buy", "transfer_sale", "scouting_buy", "staff", "release_fee", "trainings_camp", "building",
        "sponsorship", "achievement", "voucher", "cheat", "currency_pack", "daily_gift", "store_purchase",
        Pitchwarden.Server.Events.RewardEvents.BookingReason, Pitchwarden.Server.Events.TutorialEvents.BookingReason,
    };
}
