/*
 * Fills transfer and contract letters with texts taken from the letter, its negotiation and its
 * player. Render sends a letter with "expireTime" to ShowOffer, which shows the expired text or
 * starts a countdown that redraws the label; other letters are drawn once, under a key that can
 * depend on income or a new club. Reset stops the countdown through timeObserver. GetLetterValues
 * also serves NegotiationAutoRejectedRenderer, which draws its own keys with the same texts.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// The transfer and contract letters, filled from their negotiation; an offer with "expireTime" counts down to its
/// expiry once a second.
/// </summary>
public class NegotiationLetterRenderer : LetterLabelRenderer
{
    protected readonly CurrencyFormatter currencyFormatter = new();
    private Routine? timeObserver;
    /// <summary>
    /// The letter last given to Render, null included. NegotiationAutoRejectedRenderer compares
    /// against it to tell a redraw from a new letter, so it has to be updated on every Render.
    /// </summary>
    protected LetterVO? _data;

    public override LetterVO? Data
    {
        get => _data;
        set => Render(value);
    }

    protected override void Render(LetterVO? letter)
    {
        _data = letter;
        if (letter == null) return;
        var parameters = GetLetterValues(letter);
        var negotiation = LetterUtil.GetEntity<NegotiationVO>(letter, EntityKeys.negotiation);
        var income = LetterTexts.LongValue(letter, "income");
        var key = LetterTexts.BodyKey(letter.letterType);
        // An expiry takes precedence: such a letter never reaches the income and new-club keys
        // below.
        if (LetterTexts.HasValue(letter, "expireTime"))
        {
            ShowOffer(letter, key, negotiation, parameters);
            return;
        }
        // The income text exists only on this path, together with the "_new" key that goes with
        // it. An owner's letter with zero income falls through to the new-club check.
        if (income != 0 && letter.letterType == LetterType.TransferCompletedForOwner)
        {
            parameters["income"] = currencyFormatter.Format(income);
            key += "_new";
        }
        else if (parameters["newClubName"].Length > 0) key = "letter_body_fieldplayer_has_been_transfered_to_an_other_club";
        Show(key, parameters);
    }

    /// <summary>
    /// Decides between the expired text and a running countdown. Without a negotiation only the
    /// clock counts, and the countdown itself makes that check.
    /// </summary>
    private void ShowOffer(LetterVO letter, string key, NegotiationVO? negotiation, Dictionary<string, string> parameters)
    {
        var expireTime = LetterTexts.LongValue(letter, "expireTime");
        parameters["expires"] = DurationFormatter.FormatDaysHoursMinutesSecondsLeft(expireTime - GameTimer.Now);
        // An offer also counts as expired before its time once its negotiation has left
        // fieldplayerOfferAccepted. At exactly the expiry this test lets an accepted offer
        // through, but the countdown's loop then does not run and the expired text follows.
        if (negotiation != null && (GameTimer.Now > expireTime || negotiation.state != NegotiationState.fieldplayerOfferAccepted))
        {
            Show(key + "_expired", parameters);
            return;
        }
        // The "_detail" text is optional per letter type; without one the plain body key is shown
        // while the offer runs.
        var running = Localization.Exists(key + "_detail") ? key + "_detail" : key;
        timeObserver = StartRoutine(Countdown(expireTime, running, key + "_expired", parameters));
    }

    private IEnumerator Countdown(long expireTime, string running, string expired, Dictionary<string, string> parameters)
    {
        while (GameTimer.Now < expireTime)
        {
            // Rewrites the entry in the same dictionary on each pass, so the remaining time
            // changes while the other texts stay as they were when the letter was rendered.
            parameters["expires"] = DurationFormatter.FormatDaysHoursMinutesSecondsLeft(expireTime - GameTimer.Now);
            Show(running, parameters);
            yield return new WaitForSeconds(1);
        }
        Show(expired, parameters);
        // Reached only when the countdown runs out by itself; clearing the field leaves Reset no
        // finished routine to stop.
        timeObserver = null;
    }

    public override void Reset()
    {
        base.Reset();
        StopRoutine(timeObserver);
        timeObserver = null;
    }

    /// <summary>The negotiation's terms and people as named texts; a missing negotiation, term or player gives the empty text.</summary>
    public Dictionary<string, string> GetLetterValues(LetterVO letter)
    {
        var common = LetterTexts.CommonParameters(letter);
        var negotiation = LetterUtil.GetEntity<NegotiationVO>(letter, EntityKeys.negotiation);
        var player = LetterUtil.GetEntity<FieldPlayerVO>(letter, EntityKeys.fieldPlayer);
        // A missing amount gives the empty text, while an amount of 0 is still formatted as money.
        string Money(long? amount) => amount is { } a ? currencyFormatter.Format(a) : "";
        string Whole(int? n) => n?.ToString(CultureInfo.InvariantCulture) ?? "";
        var offer = negotiation?.fieldPlayerOffer;
        var claims = negotiation?.fieldPlayerClaims;
        // "seasons" repeats the offered contract duration, while "salary" comes from the letter's
        // own value and not from the negotiation. The strength is rounded half to even: 62.5 gives
        // 62 and 63.5 gives 64.
        return new Dictionary<string, string>
        {
            ["my_managername"] = common["my_managername"],
            ["managername"] = Text(letter, "otherPlayer"),
            ["my_clubname"] = common["my_clubname"],
            ["clubname"] = common["clubname"],
            ["fieldplayer"] = common["fieldplayer"],
            ["bestposition"] = player == null ? "" : LetterTexts.Property("property_fieldplayer_position_", player.bestPosition.ToString()),
            ["transferoffer"] = Money(negotiation?.clubOffer?.currency1),
            ["transferclaim"] = Money(negotiation?.clubClaims?.currency1),
            ["salaryoffer"] = Money(offer?.currency1),
            ["salaryclaim"] = Money(claims?.currency1),
            ["durationoffer"] = Whole(offer?.contractDuration),
            ["durationclaim"] = Whole(claims?.contractDuration),
            ["roleoffer"] = offer == null ? "" : LetterTexts.Property("property_fieldplayer_promise_", offer.promise.ToString()),
            ["roleclaim"] = claims == null ? "" : LetterTexts.Property("property_fieldplayer_promise_", claims.promise.ToString()),
            ["seasons"] = Whole(offer?.contractDuration),
            ["salary"] = currencyFormatter.Format(Salary(letter)),
            ["marketValue"] = player == null ? "" : currencyFormatter.Format(player.marketValue),
            ["bestPositionValue"] = player == null ? "" : Math.Round(player.strength, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture),
            ["newClubName"] = LetterTexts.TextValue(letter, "newClubName"),
        };
    }

    /// <summary>
    /// Reads a raw letter value as text: strings pass unchanged, and other convertible values use
    /// the invariant culture, so 12.5 keeps its point in every language. A missing or null value
    /// gives the empty text silently, an inconvertible one after a warning.
    /// </summary>
    private static string Text(LetterVO letter, string key)
    {
        if (letter.keyValuePairs == null || !letter.keyValuePairs.TryGetValue(key, out var value) || value == null) return "";
        if (value is string s) return s;
        if (value is IConvertible c) return c.ToString(CultureInfo.InvariantCulture);
        Log.Warning("Cannot convert " + key + " to string");
        return "";
    }

    /// <summary>
    /// A missing or null salary gives 0 without a log entry; one that cannot be converted gives 0
    /// after a warning, so the letter is still drawn.
    /// </summary>
    private static long Salary(LetterVO letter)
    {
        if (letter.keyValuePairs == null || !letter.keyValuePairs.TryGetValue("salary", out var value) || value == null) return 0;
        try
        {
            // The int range applies although the method returns long: 3,000,000,000 overflows, is
            // logged and becomes 0.
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            Log.Warning("OverFlowException casting salary to int");
        }
        catch (FormatException)
        {
            Log.Warning("FormatException casting salary to int");
        }
        catch (InvalidCastException)
        {
            Log.Warning("InvalidCastException casting salary to int");
        }
        return 0;
    }
}
