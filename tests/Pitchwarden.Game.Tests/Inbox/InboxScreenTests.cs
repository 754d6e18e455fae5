/*
 * Pins down the rules behind the inbox screen without building the screen itself. Most tests call
 * a static helper or a filter with small hand-made letters and compare the text, key or list that
 * comes back. Tests that need game objects build and destroy them locally, since the class holds
 * no state between tests. The last test gathers the text keys the letters can ask for and looks
 * each one up in the packaged language table, which PackagedTable parses.
 */
using System.Globalization;
using Microsoft.VisualBasic.FileIO;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Inbox.View.Filter;
using Pitchwarden.Game.Mvcs.Inbox.View.List;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Texts = Pitchwarden.Game.Util.Localization;
using UpperCase = Pitchwarden.Game.Util.Ui.UIExtendedLocalize;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The inbox screen's rules: the renderer table, the text keys, the date text, the tab filters and the order.</summary>
public sealed class InboxScreenTests
{
    [Fact]
    public void TheTableHoldsFiftyThreeRowsAndNeverTheRejectedBody()
    {
        var table = LetterTypeToRendererMappingSetup.letterTypeToRendererDictionary;
        // The 53 rows and the 22 types without one add up to 75 letter types, so a new type moves
        // one of the two counts whether or not it gets a row.
        Assert.Equal(53, table.Count);
        Assert.Equal(22, Enum.GetValues<LetterType>().Count(t => !table.ContainsKey(t)));
        Assert.DoesNotContain(table.Values, v => v.letterContentRendererEnum == LetterContentRendererEnum.NegotiationRejectedContentRenderer);
        // An automatically rejected offer shares the ordinary negotiation body, although the enum
        // also has a value for a rejected one.
        Assert.Equal(LetterContentRendererEnum.NegotiationContentRenderer, table[LetterType.ClubOfferAutoRejected].letterContentRendererEnum);
        Assert.False(table.ContainsKey(LetterType.LeagueStarted));
        Assert.Equal(LetterButtonRendererEnum.FieldPlayerStateButtonRenderer, table[LetterType.FieldPlayerWillRetire].letterButtonRendererEnum);
    }

    /// <summary>
    /// The contract extension headlines end in a variant number taken from letterTypeIndex: "2"
    /// gives _2, while a missing index and the unreadable "x" both give _0. The injured player
    /// shows that other types get no number.
    /// </summary>
    [Theory]
    [InlineData(LetterType.FieldplayerInjured, null, "letter_headline_fieldplayer_injured")]
    [InlineData(LetterType.TransferCompletedForOwner, null, "letter_headline_transfer_completed_for_owner_new")]
    [InlineData(LetterType.FieldplayerConsiderContractExtensionMoral, null, "letter_headline_fieldplayer_consider_contract_extension_moral_0")]
    [InlineData(LetterType.FieldplayerConsiderContractExtensionDefault, "2", "letter_headline_fieldplayer_consider_contract_extension_default_2")]
    [InlineData(LetterType.FieldplayerConsiderContractExtensionParticipation, "x", "letter_headline_fieldplayer_consider_contract_extension_participation_0")]
    public void HeadlineKeys(LetterType type, string? index, string key)
    {
        var letter = new LetterVO { letterType = type };
        // Without an index the letter's values stay as the constructor left them, so the null
        // cases also cover a letter that carries no such entry.
        if (index != null) letter.keyValuePairs = new Dictionary<string, object?> { ["letterTypeIndex"] = index };
        Assert.Equal(key, LetterTexts.HeadlineKey(letter));
    }

    /// <summary>
    /// The zero offset reads the given time as UTC, whatever zone the test machine is in.
    /// </summary>
    private static long Ms(DateTime utc) => new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeMilliseconds();

    // The device's local date is 10 March. The send time is compared in the device's zone.
    [Theory]
    [InlineData(0, 10, 0, 30, "inbox_daterenderer_today")]
    [InlineData(0, 10, 0, 0, "inbox_daterenderer_yesterday")]
    [InlineData(0, 9, 12, 0, "inbox_daterenderer_yesterday")]
    [InlineData(2, 9, 23, 0, "inbox_daterenderer_today")]
    [InlineData(2, 8, 22, 30, "inbox_daterenderer_yesterday")]
    [InlineData(2, 8, 21, 30, null)]
    public void TodayAndYesterdayOnTheDeviceDate(int zoneHours, int day, int hour, int minute, string? key)
    {
        // A custom zone has a fixed offset and no daylight saving. With two hours, 9 March 23:00
        // UTC becomes 10 March 01:00 and reads as today, 8 March 22:30 becomes 9 March 00:30 and
        // reads as yesterday, and 8 March 21:30 stays on the 8th. A time of exactly 00:00 today
        // still counts as yesterday.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test" + zoneHours, TimeSpan.FromHours(zoneHours), "test", "test");
        var localNow = new DateTime(2026, 3, 10, 15, 0, 0, DateTimeKind.Unspecified);
        var text = LetterTexts.DateText(Ms(new DateTime(2026, 3, day, hour, minute, 0, DateTimeKind.Utc)), localNow, zone);
        // For an older date just the day number is checked, because the month's wording and the
        // order of the parts depend on the culture.
        if (key == null) Assert.Contains("8", text, StringComparison.Ordinal);
        else Assert.Equal((Texts.Get(key) ?? key).ToUpper(UpperCase.LanguageCulture()), text);
    }

    [Fact]
    public void AnOlderLetterShowsItsShortMonthAndDay()
    {
        var zone = TimeZoneInfo.Utc;
        var text = LetterTexts.DateText(Ms(new DateTime(2026, 3, 8, 12, 0, 0, DateTimeKind.Utc)), new DateTime(2026, 3, 10, 15, 0, 0), zone);
        // Case is ignored because the date text is shown in upper case while the table entry need
        // not be.
        Assert.DoesNotContain(Texts.Get(LetterTexts.YesterdayKey) ?? LetterTexts.YesterdayKey, text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("8", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases fit one rule: the word after the last space keeps at most three letters. "8 March"
    /// becomes "8 Mar", but "March 8" ends in a single digit, "de" is already short enough and
    /// "8.3." has no space to split at.
    /// </summary>
    [Theory]
    [InlineData("March 8", "March 8")]
    [InlineData("8 March", "8 Mar")]
    [InlineData("8. März", "8. Mär")]
    [InlineData("8 de", "8 de")]
    [InlineData("8.3.", "8.3.")]
    public void TheMonthDayIsShortened(string text, string expected) =>
        Assert.Equal(expected, LetterTexts.ShortMonthDay(text));

    /// <summary>
    /// These senders have no wording of their own here; the expected text is the enum name in
    /// capitals, so FanBonus becomes FANBONUS without a space.
    /// </summary>
    [Theory]
    [InlineData(EntityType.Negotiation, EntitySubType.None, "NEGOTIATION")]
    [InlineData(EntityType.League, EntitySubType.None, "LEAGUE")]
    [InlineData(EntityType.FanBonus, EntitySubType.None, "FANBONUS")]
    public void OtherSendersShowTheirKindInUpperCase(EntityType type, EntitySubType sub, string text) =>
        Assert.Equal(text, LetterTexts.SenderText(new LetterEntityVO { entityType = type, entitySubType = sub }));

    /// <summary>
    /// For a system letter the sub type selects the role, and None falls back to the league office.
    /// </summary>
    [Theory]
    [InlineData(EntitySubType.Board, "FROM THE BOARD")]
    [InlineData(EntitySubType.CoTrainer, "FROM YOUR CO-TRAINER")]
    [InlineData(EntitySubType.None, "FROM THE LEAGUE OFFICE")]
    public void A_system_letter_names_the_role_it_is_written_in(EntitySubType sub, string text) =>
        Assert.Equal(text, LetterTexts.SenderText(new LetterEntityVO { entityType = EntityType.System, entitySubType = sub }));

    [Fact]
    public void The_seller_reads_the_buyers_bid_as_theirs_and_the_demand_as_his_own()
    {
        // The flag tells whose eyes the captions are written for: true is the side that made the
        // offer, false the side that received it.
        Assert.Equal(("Your offer", "Their demand"), Texts(Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.ClubOfferView.CaptionKeys(true)));
        Assert.Equal(("Their offer", "Your demand"), Texts(Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.ClubOfferView.CaptionKeys(false)));
        // This local function hides the Texts alias inside the method, which is why the
        // localization class is written out in full here.
        static (string?, string?) Texts((string Offer, string Claim) keys) => (Pitchwarden.Game.Util.Localization.Get(keys.Offer), Pitchwarden.Game.Util.Localization.Get(keys.Claim));
    }

    private static LetterVO L(LetterType type, long date = 0, bool read = false) => new() { letterType = type, sendDate = date, read = read };

    [Fact]
    public void AnEmptyTypeListKeepsAllOrNone()
    {
        var inbox = new List<LetterVO> { L(LetterType.Welcome), L(LetterType.FieldplayerInjured) };
        // With include false the list names what to hide, so an empty list hides nothing; with
        // include true it names what to show, so an empty list shows nothing.
        Assert.Equal(2, new DefaultInboxFilter { include = false }.Filter(inbox).Count);
        Assert.Empty(new DefaultInboxFilter { include = true }.Filter(inbox));
        // A null inbox must give an empty list and not null, since Assert.Empty fails on null.
        Assert.Empty(new DefaultInboxFilter { include = true }.Filter(null));
    }

    [Fact]
    public void OthersShowWhatNoOtherActiveTabShows()
    {
        var root = new GameObject("Tabs");
        try
        {
            // Both tabs claim the welcome letter, so the overlap shows that a letter claimed twice
            // is still left out once and for all.
            new GameObject("A", root).AddComponent(new DefaultInboxFilter { include = true, letterTypes = [LetterType.Welcome, LetterType.FieldplayerInjured] });
            new GameObject("B", root).AddComponent(new DefaultInboxFilter { include = true, letterTypes = [LetterType.Welcome] });
            // A tab whose filter throws must not break the catch-all tab; it counts as showing
            // nothing.
            new GameObject("Broken", root).AddComponent(new FailingFilter());
            var others = new GameObject("C", root).AddComponent(new AllOthersInboxFilter());
            var welcome = L(LetterType.Welcome);
            var custom = L(LetterType.CustomMessage);
            var inbox = new List<LetterVO> { welcome, L(LetterType.FieldplayerInjured), custom };
            // Welcome is taken by A and B and the injury by A, which leaves the custom message.
            Assert.Equal([custom], others.Filter(inbox));
            Assert.Empty(others.Filter(null));
        }
        finally
        {
            // The class has no Dispose, so the tree has to be destroyed here even when an
            // assertion fails.
            GameObject.DestroyImmediate(root);
        }
    }

    private sealed class FailingFilter : AbstractInboxFilter
    {
        public override List<LetterVO> Filter(IList<LetterVO>? inbox) => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void TheInboxIsSortedInPlaceNewestFirst()
    {
        var old = L(LetterType.Welcome, 1000);
        var recent = L(LetterType.Welcome, 2000);
        var inbox = new List<LetterVO> { old, recent };
        // The call's result is not looked at: the list passed in must itself have changed, from
        // dates 1000, 2000 to 2000, 1000.
        LetterListMediator.SortNewestFirst(inbox);
        Assert.Equal([recent, old], inbox);
    }

    /// <summary>
    /// Body and header are joined in that order with nothing between them, so a change to the
    /// order, the case or a separator would no longer match notices remembered earlier.
    /// </summary>
    [Fact]
    public void AClosedNoticeIsRememberedAsBodyAndHeaderInUpperCase() =>
        Assert.Equal("THE SERVERS RESTARTMAINTENANCE", SystemMessageView.Remembered("The servers restart", "Maintenance"));

    [Fact]
    public void EveryLetterKeyIsInBothLanguages()
    {
        var table = PackagedTable();
        // Fixed keys come first; the lines below derive the rest from enums and tables, so that a
        // new enum value without a text fails this test.
        var keys = new List<string> { "letter_not_selected", "letter_body_invalid_entities", LetterTexts.TodayKey, LetterTexts.YesterdayKey,
            "letter_sendertype_system", "letter_sendertype_fieldplayer", "letter_sendertype_club", "inbox_headline", "inbox_empty" };
        // None is left out because it stands for no sub type and has no text to find.
        keys.AddRange(Enum.GetValues<EntitySubType>().Where(s => s != EntitySubType.None).Select(s => "letter_sendertype_club_" + StringUtil.CamelCaseToUnderScore(s.ToString())));
        keys.AddRange(InboxScreen.Tabs.Select(t => t.title));
        foreach (var type in Enum.GetValues<LetterType>())
        {
            // The bare letter has no index, so the contract extension types contribute their _0
            // headline here and no higher variant.
            keys.Add(LetterTexts.HeadlineKey(new LetterVO { letterType = type }));
            keys.Add(LetterTexts.BodyKey(type));
        }
        // the actions, and the bodies' variants
        keys.AddRange(FieldPlayerOfferButtonRenderer.letterTypeMapping.Keys.Select(t => "letter_inbox_action_" + LetterTexts.TypeName(t)));
        keys.AddRange(Enum.GetValues<Mvcs.Negotiation.Model.Vo.NegotiationState>().Select(s => FieldPlayerOfferButtonRenderer.DisabledKeyPrefix + StringUtil.CamelCaseToUnderScore(s.ToString())));
        keys.AddRange(["screen_negotiation_button_abort", "letter_inbox_action_league_finished", "letter_inbox_action_non_paying_user_offer",
            "letter_inbox_action_shop_to_remove_ads", "letter_inbox_action_collect_reward", "letter_inbox_action_accept_loan", "letter_inbox_action_youth_player",
            "letter_inbox_action_reset_my_tutorial", "dialog_body_confirm_tutorial_reset", "dialog_headline_confirm_tutorial_reset",
            "letter_body_budget_warning_range", "letter_body_transfer_completed_for_owner_new", "letter_body_fieldplayer_has_been_transfered_to_an_other_club",
            "letter_body_non_paying_user_offer_detail", "letter_body_non_paying_user_offer_expired", "letter_body_tournament_winner_prize_money",
            "letter_body_tournament_club_eliminated_prize_money", "letter_body_loaned_fieldplayer_comeback_extended", "letter_body_loan_offer_accepted_extended"]);
        // These are the three grades of an automatic rejection that LetterBodyTests tells apart by
        // the patience levels.
        keys.AddRange(new[] { "nearly", "default", "bad" }.Select(w => NegotiationAutoRejectedRenderer.KeyPrefix + w));
        keys.AddRange(Enum.GetValues<Mvcs.Negotiation.Model.Vo.FieldPlayerPromise>().Select(p => "property_fieldplayer_promise_" + StringUtil.CamelCaseToUnderScore(p.ToString())));
        keys.AddRange(WaitingControls.Rows.Values);
        // The types are found through their body renderer, so another type mapped to that body is
        // checked for its _0 and _1 texts without a change here.
        foreach (var type in LetterTypeToRendererMappingSetup.letterTypeToRendererDictionary
                     .Where(r => r.Value.letterContentRendererEnum == LetterContentRendererEnum.FieldPlayerConsiderContractExtensionContentRenderer).Select(r => r.Key))
            keys.AddRange([LetterTexts.BodyKey(type) + "_0", LetterTexts.BodyKey(type) + "_1"]);
        foreach (var key in keys)
        {
            // The key is part of the failure message, as the loop would otherwise not tell which
            // text is missing.
            Assert.True(table.TryGetValue(key, out var texts), key + " is not in the table");
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t), key));
        }
    }

    /// <summary>
    /// Reads the packaged table into key and two language texts. A quoted field may hold commas,
    /// rows with fewer than three fields are skipped, and for a repeated key the first row stays
    /// because of TryAdd. ReadFields returns null at the end of the data, which ends the loop.
    /// </summary>
    private static Dictionary<string, string[]> PackagedTable()
    {
        using var parser = new TextFieldParser(new MemoryStream(Texts.PackagedTableBytes()!)) { HasFieldsEnclosedInQuotes = true };
        parser.SetDelimiters(",");
        var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        while (parser.ReadFields() is { } fields)
            if (fields.Length >= 3) rows.TryAdd(fields[0], [fields[1], fields[2]]);
        return rows;
    }
}
