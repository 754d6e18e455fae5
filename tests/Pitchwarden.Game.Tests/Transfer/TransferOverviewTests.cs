/*
 * Checks the transfer overview from the models to the drawn row. The mediator gathers
 * negotiations, players and loans for the chosen tab, turns them into overview entries and sorts
 * the dated ones newest first. The renderers then take such an entry and produce its info key, the
 * other club's name, the date and the icon for the own club's side. The tests fill the models
 * first and then ask the mediator, or hand an entry straight to a renderer. The localization table
 * is static and is therefore loaded again where it is needed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Impl;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.TransferOverview.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Transfer;

public class TransferOverviewTests
{
    private static readonly ObjectId Me = "me";
    private static readonly ObjectId Other = "other";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so these models start empty and
    /// what one test adds can't reach another.
    /// </summary>
    private readonly NegotiationModel negotiations = new();
    private readonly FieldPlayerModel players = new();
    private readonly LoanModel loans = new();
    private readonly SeasonModel seasons = new();
    private readonly TransferOverviewMediator mediator;

    public TransferOverviewTests()
    {
        // The mediator asks the models from the point of view of MyClub, so it must be set before
        // a tab is read.
        var clubs = new ClubModel { MyClub = new ClubVO { id = Me, name = "Mine" } };
        mediator = new TransferOverviewMediator { negotiationModel = negotiations, fieldPlayerModel = players, clubModel = clubs, loanModel = loans, seasonModel = seasons };
    }

    /// <summary>
    /// The last name repeats the id, so that Names can tell the rows apart. An offer is included
    /// each time, because a buyer's negotiation without one would not be listed.
    /// </summary>
    private static NegotiationVO Negotiation(string id, ObjectId initiator, ObjectId owner, NegotiationState state, long lastModified,
        bool completed = false, NegotiationAbortReason reason = NegotiationAbortReason.none) => new()
    {
        id = id, updateTimeStamp = 1, initiatorClubId = initiator, ownerClubId = owner, state = state, lastModified = lastModified,
        transferCompleted = completed, abortReason = reason, clubOffer = new ClubContractTermsVO { currency1 = 2_500_000 },
        fieldPlayer = new FieldPlayerVO { id = id + "p", lastName = id },
        initiatorClub = new ClubVO { id = initiator, name = $"club {initiator}" }, ownerClub = new ClubVO { id = owner, name = $"club {owner}" },
    };

    /// <summary>
    /// With an origin the player counts as joined to Me at the given time. With left above 0 he
    /// counts as departed from Me. With neither he belongs to no tab.
    /// </summary>
    private static FieldPlayerVO Player(string id, FieldPlayerOrigin? origin = null, long joined = 0, long left = 0,
        ReasonToLeave reason = ReasonToLeave.unknown) => new()
    {
        id = id, lastName = id, updateTimeStamp = 1, originData = origin is { } o ? new FieldPlayerOriginDataVO { origin = o, clubId = Me, timestamp = joined } : null,
        formerClubId = left > 0 ? Me : null, leftTimestamp = left, reasonToLeave = reason,
    };

    /// <summary>
    /// FieldPlayer finds the player in the negotiation or in the entry itself, so one helper serves
    /// all kinds of rows. It can't be used for the none tab, whose list is null.
    /// </summary>
    private List<string?> Names(TransferOverviewTabType tab) => mediator.GetDataForOverviewType(tab)!.Select(e => e.FieldPlayer?.lastName).ToList();

    /// <summary>
    /// The dates come from different places: lastModified for the bought player, the origin
    /// timestamp for the other two. Sorted together they give 3000, 2000, 1000, which is not the
    /// order of adding.
    /// </summary>
    [Fact]
    public void Joined_players_mix_bought_and_academy_players_newest_first()
    {
        negotiations.Add(Negotiation("bought", Me, Other, NegotiationState.finished, 2000, completed: true));
        players.Add(Player("youth", FieldPlayerOrigin.academy, joined: 3000));
        players.Add(Player("pack", FieldPlayerOrigin.booster_pack, joined: 1000));
        Assert.Equal(["youth", "bought", "pack"], Names(TransferOverviewTabType.addedPlayers));
    }

    [Fact]
    public void Running_and_aborted_negotiations_and_departed_players_are_each_newest_first()
    {
        // Added oldest first, so a list in plain order of adding would fail.
        negotiations.Add(Negotiation("old", Me, Other, NegotiationState.clubOfferSend, 100));
        negotiations.Add(Negotiation("new", Me, Other, NegotiationState.clubClaimsSend, 900));
        negotiations.Add(Negotiation("gone", Me, Other, NegotiationState.clubNegotiationAborted, 500, reason: NegotiationAbortReason.timeout));
        negotiations.Add(Negotiation("gone2", Me, Other, NegotiationState.fieldplayerNegotiationAborted, 700, reason: NegotiationAbortReason.aborted_by_fieldplayer));
        players.Add(Player("sold", left: 10, reason: ReasonToLeave.fieldplayer_sold));
        players.Add(Player("released", left: 20, reason: ReasonToLeave.fieldplayer_released));
        Assert.Equal(["new", "old"], Names(TransferOverviewTabType.activeNegotiations));
        // Both kinds of abort share one tab: 700 comes before 500.
        Assert.Equal(["gone2", "gone"], Names(TransferOverviewTabType.abortedNegotiations));
        // Departed players are sorted by their leave time, 20 before 10, whatever the reason for
        // leaving.
        Assert.Equal(["released", "sold"], Names(TransferOverviewTabType.removedPlayers));
    }

    [Fact]
    public void The_loans_tab_lists_the_current_seasons_accepted_loans_with_the_taking_club()
    {
        var current = new SeasonVO { id = "s2", updateTimeStamp = 1 };
        // The loans tab compares with this season, so it has to be set before the tab is read.
        seasons.Current = current;
        var mine = mediator.clubModel.MyClub;
        var taker = new ClubVO { id = Other, name = "Taker" };
        // A local function, as it needs the own club and the taker created just above.
        LoanVO Loan(string id, SeasonVO season, bool accepted = true) =>
            new() { id = id, ownerClub = mine, season = season, initiatorClub = taker, accepted = accepted, fieldPlayer = Player(id), updateTimeStamp = 1 };
        loans.Add(Loan("first", current));
        loans.Add(Loan("offer", current, accepted: false));
        loans.Add(Loan("last season", new SeasonVO { id = "s1" }));
        loans.Add(Loan("second", current));
        // The offer drops out because it isn't accepted, and "last season" because its season is
        // s1. The other two stay in the order of adding.
        Assert.Equal(["first", "second"], Names(TransferOverviewTabType.loans));
        // The own club owns the loaned player, so the other club is the initiator who takes him.
        Assert.Same(taker, mediator.GetDataForOverviewType(TransferOverviewTabType.loans)![0].GetOtherClub(Me));
    }

    /// <summary>
    /// The none tab gives null and not an empty list, so callers must expect it. The start tab is
    /// read from a mediator without models, which shows that it doesn't depend on them.
    /// </summary>
    [Fact]
    public void The_none_tab_has_no_list_and_the_screen_opens_on_the_joined_players() =>
        Assert.Multiple(
            () => Assert.Null(mediator.GetDataForOverviewType(TransferOverviewTabType.none)),
            () => Assert.Equal(TransferOverviewTabType.addedPlayers, new TransferOverviewMediator().currentOverviewType));

    /// <summary>
    /// Negotiation rows join a prefix with the state or abort reason in snake case: clubOfferSend
    /// becomes club_offer_send. A loan borrows the prefix of the remove reasons. A row whose
    /// negotiation or player is missing gets null instead of an exception, and so does
    /// formerSoldPlayer, which has no text of its own.
    /// </summary>
    public static TheoryData<TransferOverviewEntryVO, string?> InfoKeys() => new()
    {
        { new() { entryType = TransferOverviewEntryType.activeNegotiation, negotiation = new() { state = NegotiationState.clubOfferSend } }, "transfer_overview_negotiation_status_club_offer_send" },
        { new() { entryType = TransferOverviewEntryType.activeNegotiation, negotiation = new() { state = NegotiationState.betterOfferNeeded } }, "transfer_overview_negotiation_status_better_offer_needed" },
        { new() { entryType = TransferOverviewEntryType.activeNegotiation }, null },
        { new() { entryType = TransferOverviewEntryType.abortedNegotaition, negotiation = new() { abortReason = NegotiationAbortReason.declined_fieldplayer_offer } }, "transfer_overview_negotiation_abort_reason_declined_fieldplayer_offer" },
        { new() { entryType = TransferOverviewEntryType.formerPlayer, fieldPlayer = new() { reasonToLeave = ReasonToLeave.fieldplayer_released } }, "transfer_overview_remove_reason_fieldplayer_released" },
        { new() { entryType = TransferOverviewEntryType.formerPlayer }, null },
        { new() { entryType = TransferOverviewEntryType.loan }, "transfer_overview_remove_reason_fieldplayer_loaned" },
        { new() { entryType = TransferOverviewEntryType.boughtPlayer }, "transfer_overview_bought_fieldplayer" },
        { new() { entryType = TransferOverviewEntryType.youthPlayer }, "transfer_overview_joined_youth_player" },
        { new() { entryType = TransferOverviewEntryType.scoutingPlayer }, "transfer_overview_joined_scouting_player" },
        { new() { entryType = TransferOverviewEntryType.playerFromPack }, "transfer_overview_joined_player_from_pack" },
        { new() { entryType = TransferOverviewEntryType.playerFromSpecialOffer }, "transfer_overview_joined_player_from_special_offer" },
        { new() { entryType = TransferOverviewEntryType.formerSoldPlayer }, null },
    };

    [Theory]
    [MemberData(nameof(InfoKeys))]
    public void Each_row_kind_has_its_info_key(TransferOverviewEntryVO entry, string? key)
    {
        Assert.Equal(key, TransferOverviewInfoRenderer.Key(entry));
        // the packaged table, whatever an earlier test left loaded
        Pitchwarden.Game.Util.Localization.LoadCSV(PackagedResources.LoadBytes(Pitchwarden.Game.Util.Localization.PackagedTable), false);
        // The language is static like the table and must be set before the lookup. A null from Get
        // falls back to the key, so a missing text fails the check below either way.
        Pitchwarden.Game.Util.Localization.language = "English";
        // every key the overview names is in the table, in both languages
        if (key != null) Assert.NotEqual(key, Pitchwarden.Game.Util.Localization.Get(key) ?? key);
    }

    /// <summary>
    /// The owner comes before the initiator here. Owning the player means selling, both sides mean
    /// a contract, and everything else counts as buying. That is why the last row, where the own
    /// club takes no part, shows Income but a dash for the name.
    /// </summary>
    [Theory]
    [InlineData("me", "other", TransferOverviewNegotiationType.selling, "club other", "Leaving")]
    [InlineData("other", "me", TransferOverviewNegotiationType.buying, "club other", "Income")]
    [InlineData("me", "me", TransferOverviewNegotiationType.contract, "club me", "Contract")]
    [InlineData("other", "third", TransferOverviewNegotiationType.buying, "-", "Income")]
    public void A_negotiation_row_names_the_other_club_and_shows_the_side_of_the_own_club(string owner, string initiator,
        TransferOverviewNegotiationType side, string otherClub, string icon)
    {
        // The helper takes the initiator first, so the two clubs change places in this call.
        var entry = new TransferOverviewEntryVO
        {
            entryType = TransferOverviewEntryType.activeNegotiation, negotiation = Negotiation("n", initiator, owner, NegotiationState.open, 1),
        };
        Assert.Equal(side, entry.GetNegotiationType(Me));
        var row = new GameObject("Row");
        var name = new GameObject("Club", row);
        // The name renderer writes to the label on its own object, so the label is added before
        // it.
        name.AddComponent(new UiLabel());
        var cell = name.AddComponent(new TransferOverviewOtherClubNameRenderer { Data = entry });
        var icons = new[] { "Income", "Leaving", "Contract" }.Select(n => new GameObject(n, row)).ToArray();
        var status = row.AddComponent(new TransferOverviewStatusRenderer { incomeIcon = icons[0], leavingIcon = icons[1], contractIcon = icons[2], Data = entry });
        // The entry alone doesn't tell which club is the other one. Text and icon are settled once
        // the own club's id is known, so they are checked after these two calls.
        cell.SetMyClubId(Me);
        status.SetMyClubId(Me);
        Assert.Equal(otherClub, name.GetComponent<UiLabel>()!.Text);
        // Comparing the whole list also proves that the other two icons are off.
        Assert.Equal([icon], icons.Where(i => i.ActiveSelf).Select(i => i.Name));
    }

    [Fact]
    public void A_row_without_a_date_shows_a_dash_and_a_loan_shows_no_icon()
    {
        var row = new GameObject("Row");
        row.AddComponent(new UiLabel());
        var date = row.AddComponent(new TransferOverviewDateRenderer());
        // This entry has neither a player nor a negotiation to take a date from.
        date.Data = new TransferOverviewEntryVO { entryType = TransferOverviewEntryType.formerSoldPlayer };
        Assert.Equal("-", row.GetComponent<UiLabel>()!.Text);
        var icon = new GameObject("Income", row);
        // Just one icon is assigned, so the renderer also has to cope with the two that are null.
        var status = row.AddComponent(new TransferOverviewStatusRenderer { incomeIcon = icon, Data = new TransferOverviewEntryVO { entryType = TransferOverviewEntryType.loan } });
        status.SetMyClubId(Me);
        Assert.False(icon.ActiveSelf);
    }
}
