namespace Pitchwarden.Server.World;

/// <summary>
/// How long the world keeps what it writes as it runs. A screen shows the current and the last season, and a match's
/// result is checked only until the match is finished; so a record made before the last season began goes at a season's
/// end, unless it is still live. The world's season end prunes by these rules (<c>PruneStorage</c>).
/// </summary>
public static class RetentionRules
{
    /// <summary>Seasons whose records stay: the current one and the last.</summary>
    public const int SeasonsKept = 2;

    /// <summary>Records read and deleted at a time while pruning, so a large old save is pruned in bounded steps.</summary>
    public const int PruneBatch = 500;

    /// <summary>The newest negotiations a manager is answered as buyer and as owner; the open ones are among them while he has fewer.</summary>
    public const int NegotiationsAnswered = 100;

    // What stays of the records of a season before the last:
    //   negotiations        the open ones (a talk times out a day after its last step)
    //   match snapshots     those of matches not finished yet (a result is checked only until then)
    //   match statistics    none (the squad list shows the current league's)
    //   budget transactions none (the budget screen lists the current season's; the season budgets themselves stay)
    //   rumours             none (the screen shows the realm's newest)
    //   training instances  those running or still holding their slot
    //   scouting instances  none (the list shows a player for a few days only)
    // A scouting-list player nobody signed goes when he leaves the list, with his scoutings.
}
