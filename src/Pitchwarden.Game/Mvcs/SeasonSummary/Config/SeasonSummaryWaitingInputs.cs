using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Config;

/// <summary>
/// The one place where the season summary waits for features that come later; each member stands in until its
/// source exists, then its feature puts the real call here.
/// - Inventory: the booster-pack store's shared pack of an id (<see cref="PackById"/>; its kind names the sprite), the
///   pack's render in the review's profile card (the inventory's slot renderers for the strength boost, experience
///   boost and skills 0 to 4, <see cref="SlotRenderersReady"/>); on the server the pack into the inventory
///   (SeasonSummaryEvents.GiveBoosterPack, which keeps it on the account until then).
/// - Cups: the cup configurations with their qualifications (<see cref="TournamentConfigurations"/>), none until the
///   cups load them.
/// </summary>
public static class SeasonSummaryWaitingInputs
{
    /// <summary>The shared pack of an id; until the packs exist the default packs' ids are their kinds.</summary>
    public static Func<string, SeasonSummaryPackVO> PackById { get; set; } = id => new SeasonSummaryPackVO { id = id, kind = id };

    /// <summary>The cups and the league steps and ranks that qualify for them, in list order; none before the cups.</summary>
    public static Func<List<SeasonSummaryCupConfiguration>?> TournamentConfigurations { get; set; } = () => null;

    /// <summary>Whether the profile card can show the player's boosts and skills; false before the inventory's slots.</summary>
    public static bool SlotRenderersReady { get; set; }
}

