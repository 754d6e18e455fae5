/*
 * Draws letters with the special body renderers and checks the text key and the values each one
 * hands to its localized label. The constructor resets the engine and clock, loads the packaged
 * texts and fixes culture and language; Dispose restores the culture and removes the objects.
 * Bodies supplies one row per expected value, Render puts a renderer on a new label and assigns
 * the letter, and the test reads the result from the label. The last tests step the engine by
 * frames to follow the patience bar and the offer countdown.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using Texts = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The special letter bodies: the key each letter gets, the values it is filled with, the countdowns.</summary>
public sealed class LetterBodyTests : IDisposable
{
    private readonly GameObject _root;
    /// <summary>
    /// The field initializer runs before the constructor body, so this holds the culture from
    /// before the test changed it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public LetterBodyTests()
    {
        // With a fake device clock, time moves by the frames a test runs and not by real time,
        // which the countdown test depends on.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        _root = new GameObject("Body");
        // The expected amounts use a decimal point, such as "2.5 M"; a machine with another
        // culture could print a comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Texts.LoadCSV(PackagedResources.LoadBytes(Texts.PackagedTable), false);
        // English is needed for values that are themselves looked up, such as "first-team regular"
        // for role 3.
        Texts.language = "English";
    }

    public void Dispose()
    {
        // The culture outlives this instance, so leaving it changed could affect tests that run
        // later on the same thread.
        CultureInfo.CurrentCulture = _culture;
        GameObject.DestroyImmediate(_root);
    }

    private static FieldPlayerVO Player(string last, float strength = 70.4f) =>
        new() { firstName = "Tom", lastName = last, strength = strength, bestPosition = FieldPlayerPosition.centerMidfielder, marketValue = 1_500_000 };

    /// <summary>
    /// Entities passed in replace the default three, they are not merged with them. A test that
    /// needs one more entity adds it to the returned letter, and one that wants other players has
    /// to list the manager and the club again.
    /// </summary>
    private static LetterVO Letter(LetterType type, Dictionary<string, object?>? values = null, Dictionary<string, LetterEntityVO?>? entities = null) => new()
    {
        letterType = type,
        keyValuePairs = values ?? new Dictionary<string, object?>(),
        entities = entities ?? new Dictionary<string, LetterEntityVO?>
        {
            ["myPlayer"] = new() { entityType = EntityType.Player, entity = new PlayerVO { displayName = "Ada" } },
            ["myClub"] = new() { entityType = EntityType.Club, entity = new ClubVO { name = "Rovers" } },
            ["fieldPlayer"] = new() { entityType = EntityType.FieldPlayer, entity = Player("Miller") },
        },
    };

    /// <summary>
    /// Assigning Data draws the letter, so the localize component is fetched afterwards, when it
    /// must exist on the label's object. The renderer is returned as well for tests that reset it
    /// or draw again.
    /// </summary>
    private (UIExtendedLocalize text, T renderer) Render<T>(LetterVO letter) where T : LetterLabelRenderer, new()
    {
        var label = new GameObject(typeof(T).Name, _root).AddComponent(new UiLabel());
        var renderer = label.GameObject.AddComponent(new T { label = label });
        renderer.Data = letter;
        return (label.GameObject.GetComponent<UIExtendedLocalize>()!, renderer);
    }

    /// <summary>
    /// Each row holds the renderer's name, the letter, the expected text key, one parameter and
    /// that parameter's expected value. A letter with several values to check appears in several
    /// rows. The method is static and runs without the constructor's setup, so it creates plain
    /// value objects and no game objects.
    /// </summary>
    public static TheoryData<string, LetterVO, string, string, string> Bodies()
    {
        var negotiation = new NegotiationVO { clubOffer = new ClubContractTermsVO { currency1 = 2_000_000 }, fieldPlayerOffer = new FieldPlayerContractTermsVO { contractDuration = 3 } };
        // The salary is a string on purpose: the renderer has to read "300000" as a number to show
        // "0.3 M".
        var withNegotiation = Letter(LetterType.TransferOfferRecieved, new() { ["salary"] = "300000" });
        withNegotiation.entities!["negotiation"] = new LetterEntityVO { entityType = EntityType.Negotiation, entity = negotiation };
        // Replaces the default player to get a strength of exactly 70.5, the halfway case for the
        // rounding row below.
        withNegotiation.entities["fieldPlayer"] = new LetterEntityVO { entityType = EntityType.FieldPlayer, entity = Player("Miller", 70.5f) };
        // Two things are tried with this letter: "oops" cannot be read as a number and must count
        // as zero, shown as "0.0 M", and the players sit under the arbitrary keys "a" and "b", so
        // their names have to be found by entity type.
        var sold = Letter(LetterType.FieldplayerForcedSold, new() { ["missingBudget"] = "oops" }, new()
        {
            ["myPlayer"] = new() { entityType = EntityType.Player, entity = new PlayerVO { displayName = "Ada" } },
            ["myClub"] = new() { entityType = EntityType.Club, entity = new ClubVO { name = "Rovers" } },
            ["a"] = new() { entityType = EntityType.FieldPlayer, entity = Player("Miller") },
            ["b"] = new() { entityType = EntityType.FieldPlayer, entity = Player("Schmidt") },
        });
        // Several rows check which values switch the key. An income above zero selects the _new
        // text and zero the plain one; newClubName turns a received offer into the news of a
        // transfer elsewhere; old and new strength select the extended loan text. Missing values
        // have fallbacks: an empty string for prize money or tournament type, "0" for freshness.
        // Amounts are shown in millions with one decimal, the old strength 61.7 is cut to "61",
        // and merged name lists end each name with a line break.
        return new()
        {
            { nameof(BudgetWarningLetterRenderer), Letter(LetterType.BudgetWarning, new() { ["missingBudget"] = 2_500_000 }), "letter_body_budget_warning", "missing_budget", "2.5 M" },
            { nameof(BudgetWarningLetterRenderer), Letter(LetterType.BudgetWarning, new() { ["estimationMin"] = -1_000_000, ["estimationMax"] = 500_000 }), "letter_body_budget_warning_range", "estimation_max", "0.5 M" },
            // a lone minimum is no range
            { nameof(BudgetWarningLetterRenderer), Letter(LetterType.BudgetWarning, new() { ["estimationMin"] = -1_000_000 }), "letter_body_budget_warning", "my_clubname", "Rovers" },
            { nameof(ForceSoldContentRenderer), sold, "letter_body_fieldplayer_forced_sold", "fieldplayer_names", "MILLER, SCHMIDT" },
            { nameof(ForceSoldContentRenderer), sold, "letter_body_fieldplayer_forced_sold", "missing_budget", "0.0 M" },
            { nameof(NegotiationLetterRenderer), Letter(LetterType.TransferCompletedForOwner, new() { ["income"] = 2_500_000L }), "letter_body_transfer_completed_for_owner_new", "income", "2.5 M" },
            { nameof(NegotiationLetterRenderer), Letter(LetterType.TransferCompletedForOwner, new() { ["income"] = 0 }), "letter_body_transfer_completed_for_owner", "my_managername", "Ada" },
            { nameof(NegotiationLetterRenderer), Letter(LetterType.TransferOfferRecieved, new() { ["newClubName"] = "Lions" }), "letter_body_fieldplayer_has_been_transfered_to_an_other_club", "newClubName", "Lions" },
            { nameof(NegotiationLetterRenderer), withNegotiation, "letter_body_transfer_offer_recieved", "transferoffer", "2.0 M" },
            { nameof(NegotiationLetterRenderer), withNegotiation, "letter_body_transfer_offer_recieved", "seasons", "3" },
            { nameof(NegotiationLetterRenderer), withNegotiation, "letter_body_transfer_offer_recieved", "salary", "0.3 M" },
            // 70.5 to the even number
            { nameof(NegotiationLetterRenderer), withNegotiation, "letter_body_transfer_offer_recieved", "bestPositionValue", "70" },
            { nameof(TournamentLetterRenderer), Letter(LetterType.TournamentClubQualified, new() { ["prizeMoney"] = 4_000_000, ["tournamentType"] = "EuroCup" }), "letter_body_tournament_club_qualified", "prizeMoney", "4.0 M" },
            { nameof(TournamentLetterRenderer), Letter(LetterType.TournamentWinner, new() { ["prizeMoney"] = 4_000_000 }), "letter_body_tournament_winner_prize_money", "tournamentType", "" },
            { nameof(TournamentLetterRenderer), Letter(LetterType.TournamentClubEliminated), "letter_body_tournament_club_eliminated", "prizeMoney", "" },
            { nameof(FieldPlayerConsiderContractExtensionRenderer), Letter(LetterType.FieldplayerConsiderContractExtensionMoral), "letter_body_fieldplayer_consider_contract_extension_moral_0", "fp_lastName", "Miller" },
            { nameof(FieldPlayerConsiderContractExtensionRenderer), Letter(LetterType.FieldplayerConsiderContractExtensionDefault, new() { ["letterTypeIndex"] = 1 }), "letter_body_fieldplayer_consider_contract_extension_default_1", "my_managername", "Ada" },
            { nameof(FieldPlayerEventInitRenderer), Letter(LetterType.FieldplayerEventInit, new() { ["eventType"] = "ExtraTraining" }), "letter_body_extra_training", "fieldplayer", "Tom Miller" },
            // the flag decides, not the letter's type
            { nameof(FieldPlayerEventSuccessFailureRenderer), Letter(LetterType.FieldplayerEventFailure, new() { ["eventType"] = "ExtraTraining", ["requirementMet"] = true, ["morale"] = "80" }), "letter_body_extra_training_success", "morale", "80" },
            { nameof(FieldPlayerEventSuccessFailureRenderer), Letter(LetterType.FieldplayerEventSuccess, new() { ["eventType"] = "ExtraTraining" }), "letter_body_extra_training_failure", "freshness", "0" },
            { nameof(FieldPlayerFewParticipationsMergedRenderer), Letter(LetterType.FieldplayerFewParticipationsMerged, new() { ["fieldPlayerNames"] = new List<object?> { "Tom Miller", "Jan Schmidt" } }), "letter_body_fieldplayer_few_participations_merged", "fieldplayer_names", "Tom Miller\nJan Schmidt\n" },
            { nameof(FieldPlayersLeaveClubLetterRenderer), Letter(LetterType.FieldplayerWillLeave, new() { ["leavingFieldPlayers"] = new List<object?> { "Jan Schmidt" } }), "letter_body_fieldplayer_will_leave", "fieldplayer_names", "Jan Schmidt\n" },
            { nameof(FieldPlayerStateLetterRenderer), Letter(LetterType.FieldplayerRedCardReceived, new() { ["matchCount"] = 2 }), "letter_body_fieldplayer_red_card_received", "suspensionduration", "2" },
            { nameof(FieldPlayerLoanOfferLetterRenderer), Letter(LetterType.LoanedFieldplayerComeback, new() { ["oldStrength"] = 61.7, ["newStrength"] = 64.2 }), "letter_body_loaned_fieldplayer_comeback_extended", "oldStrength", "61" },
            { nameof(FieldPlayerLoanOfferLetterRenderer), Letter(LetterType.FiedlplayerLoanOffer, new() { ["roleInTeam"] = 3 }), "letter_body_fiedlplayer_loan_offer", "role_in_team", "first-team regular" ?? "" },
        };
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void EachBodyTakesItsKeyAndValues(string renderer, LetterVO letter, string key, string parameter, string value)
    {
        // Render needs its type at compile time, so the name from the row is turned into a call
        // here. A renderer added to Bodies also needs an arm, or its rows end in the
        // ArgumentException.
        var text = renderer switch
        {
            nameof(BudgetWarningLetterRenderer) => Render<BudgetWarningLetterRenderer>(letter).text,
            nameof(ForceSoldContentRenderer) => Render<ForceSoldContentRenderer>(letter).text,
            nameof(NegotiationLetterRenderer) => Render<NegotiationLetterRenderer>(letter).text,
            nameof(TournamentLetterRenderer) => Render<TournamentLetterRenderer>(letter).text,
            nameof(FieldPlayerConsiderContractExtensionRenderer) => Render<FieldPlayerConsiderContractExtensionRenderer>(letter).text,
            nameof(FieldPlayerEventInitRenderer) => Render<FieldPlayerEventInitRenderer>(letter).text,
            nameof(FieldPlayerEventSuccessFailureRenderer) => Render<FieldPlayerEventSuccessFailureRenderer>(letter).text,
            nameof(FieldPlayerFewParticipationsMergedRenderer) => Render<FieldPlayerFewParticipationsMergedRenderer>(letter).text,
            nameof(FieldPlayersLeaveClubLetterRenderer) => Render<FieldPlayersLeaveClubLetterRenderer>(letter).text,
            nameof(FieldPlayerStateLetterRenderer) => Render<FieldPlayerStateLetterRenderer>(letter).text,
            nameof(FieldPlayerLoanOfferLetterRenderer) => Render<FieldPlayerLoanOfferLetterRenderer>(letter).text,
            _ => throw new ArgumentException(renderer),
        };
        Assert.Equal(key, text.key);
        // The indexer throws when the parameter was not set at all, so a missing value fails
        // differently from a wrong one.
        Assert.Equal(value, text.namedParameters![parameter]);
    }

    /// <summary>
    /// From the old level 0.1 the rises are 0.2, 0.45 and 0.6. The steps between the three texts
    /// therefore lie somewhere between those values; the cases do not pin the exact limits.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.3, "letter_body_club_offer_auto_rejected_nearly")]
    [InlineData(0.1, 0.55, "letter_body_club_offer_auto_rejected_default")]
    [InlineData(0.1, 0.7, "letter_body_club_offer_auto_rejected_bad")]
    public void AnAutoRejectedOfferSaysHowFarThePatienceRose(double old, double level, string key)
    {
        var (text, _) = Render<NegotiationAutoRejectedRenderer>(Letter(LetterType.ClubOfferAutoRejected, new() { ["oldPatienceLevel"] = old, ["patienceLevel"] = level }));
        Assert.Equal(key, text.key);
    }

    [Fact]
    public void TheBarRunsFromTheOldPatienceToTheNewOnTheFirstShowingOnly()
    {
        var label = new GameObject("Rejected", _root).AddComponent(new UiLabel());
        // The renderer needs a real bar for this test, so track and fill are built by hand with
        // the same size; the Render helper supplies a label alone.
        var track = new GameObject("Track", label.GameObject).AddComponent(new UiSprite { Width = 100, Height = 10 });
        var fill = new GameObject("Fill", track.GameObject).AddComponent(new UiSprite { Width = 100, Height = 10 });
        var bar = track.GameObject.AddComponent(new UiProgressBar { Background = track, Foreground = fill });
        var renderer = label.GameObject.AddComponent(new NegotiationAutoRejectedRenderer { label = label, patience = bar });
        // The bar shows what is left, one minus the level: it starts at 0.9 for the old 0.1 and
        // ends at 0.3 for the new 0.7.
        var letter = Letter(LetterType.ClubOfferAutoRejected, new() { ["oldPatienceLevel"] = 0.1, ["patienceLevel"] = 0.7 });
        renderer.Data = letter;
        Engine.RunFrames(10);
        // After ten frames the bar has gone from 0.9 to about 0.8, a sixth of the way, which shows
        // that it moves gradually and does not jump.
        Assert.InRange(bar.Value, 0.79f, 0.81f);
        Engine.RunFrames(60);
        // Seventy frames in all are enough for the run to end, and the value must rest at 0.3
        // without going past it.
        Assert.Equal(0.3f, bar.Value, 3);

        letter.displayed = true;
        // Full is a value that the animation would not leave alone: if the bar ran again for a
        // letter already displayed, it would differ from 1 after five frames.
        bar.Value = 1;
        renderer.Data = letter;
        Engine.RunFrames(5);
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void AnOfferCountsDownAndTurnsExpiredAtTheFirstCheckAfterItsTime()
    {
        // The expiry is in milliseconds, three seconds from now, while the frames below last one
        // second each.
        var letter = Letter(LetterType.NonPayingUserOffer, new() { ["expireTime"] = GameTimer.Now + 3_000 });
        // The accepted state keeps the offer alive, so in the first half of the test time is what
        // ends it.
        letter.entities!["negotiation"] = new LetterEntityVO { entityType = EntityType.Negotiation, entity = new NegotiationVO { state = NegotiationState.fieldplayerOfferAccepted } };
        var (text, renderer) = Render<NegotiationLetterRenderer>(letter);
        Assert.Equal("letter_body_non_paying_user_offer_detail", text.key);
        // Two seconds have passed of three, so the offer still stands; the next two frames bring
        // the time to four, past the expiry.
        Engine.RunFrames(2, 1f);
        Assert.Equal("letter_body_non_paying_user_offer_detail", text.key);
        Engine.RunFrames(2, 1f);
        Assert.Equal("letter_body_non_paying_user_offer_expired", text.key);

        // a player who no longer agrees ends the offer at once
        ((NegotiationVO)letter.entities["negotiation"]!.entity!).state = NegotiationState.fieldplayerOfferDeclined;
        // The expiry is moved a minute ahead, so the expired text can now come from the declined
        // state and not from the clock.
        letter.keyValuePairs!["expireTime"] = GameTimer.Now + 60_000;
        // Resetting before the next letter follows the order the composite renderer uses when it
        // switches, here with the same renderer used again.
        renderer.Reset();
        renderer.Data = letter;
        Assert.Equal("letter_body_non_paying_user_offer_expired", text.key);
    }
}
