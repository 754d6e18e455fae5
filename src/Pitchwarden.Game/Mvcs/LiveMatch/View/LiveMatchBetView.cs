using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// One side's tip panel before kick-off: the tip (changeable on the own side), the side's manager and best player,
/// and a line about the tip picked from a generator seeded with the start, so both managers read the same.
/// </summary>
public class LiveMatchBetView : Platform.Mvcs.View, IRenderer<BetVO>, INotifyDraggedMeListener
{
    /// <summary>The texts for tips with a goal difference from <see cref="rangeStart"/> on.</summary>
    public class BetTexts
    {
        public int rangeStart;
        public string[] keysWinner = [];
        public string[] keysLooser = [];
    }

    public const string noBetText = "0";
    /// <summary>The backend takes tips until the pre-match pages show both sides in full, this long before kick-off.</summary>
    public const long TipsCloseBeforeStart = 100000;
    public const string TipsClosedHintKey = "screen_livematch_bet_closed_hint";

    public UiLabel? homeResult, guestResult;
    public UiButton? homeIncrease, homeDecrease, guestIncrease, guestDecrease;
    public IRenderer<FieldPlayerVO>? fieldPlayerRenderer;
    public UiLabel? bestPlayerName, bestPlayerBestPostition, bestFieldPlayerStrength;
    // the best player's captions show with him: without a player they would head an empty card
    public UiLabel? bestCaption, strengthCaption;
    public UiLabel? managerName;
    public UiLabel? messageLabel;
    public UiLabel? tipHeaderLabel;
    public readonly Signal<BetVO> betChangedSignal = new();
    public List<BetTexts> betTexts = new();
    public string myTipLocaKey = "screen_livematch_bet_header_mybet";
    public string opponentTipLocaKey = "screen_livematch_bet_header_opponentbet";
    public RandomWrapper? random;
    public bool betTextsInitialized, buttonsInitialized;
    public MatchVO? match;
    public ClubVO? myClub;
    public UiClubSelector? clubSelector;
    private BetVO _data = new();
    private bool _ownButtons;
    private bool? _tipsOpen;

    public BetVO? Data
    {
        get => _data;
        set
        {
            _data = value ?? new BetVO();
            Render();
        }
    }

    protected override void Awake()
    {
        clubSelector ??= UiClubSelector.Of(GameObject);
        Render();
        if (messageLabel != null) messageLabel.Text = "";
        foreach (var label in new[] { bestFieldPlayerStrength, bestPlayerBestPostition })
            if (label != null) label.Text = "";
        foreach (var label in new[] { bestFieldPlayerStrength, bestPlayerBestPostition, bestPlayerName, bestCaption, strengthCaption }) label?.GameObject.SetActive(false);
        // the card shows with its player: empty, it would wear the default colours, the own club's look
        if (fieldPlayerRenderer is { Data: null } and Behaviour card) card.GameObject.SetActive(false);
        base.Awake();
    }

    private ClubVO? SideClub => match == null ? null : (clubSelector ??= UiClubSelector.Of(GameObject))?.GetClubByMatch(match) ?? match.clubHome;

    private MatchRole SideRole => (clubSelector ??= UiClubSelector.Of(GameObject))?.role ?? MatchRole.HomeClub;

    public void SetMyClub(ClubVO? myClub)
    {
        this.myClub = myClub;
        ShowButtons();
    }

    private void ShowButtons()
    {
        if (buttonsInitialized || match == null) return;
        buttonsInitialized = true;
        var buttons = new[] { homeIncrease, homeDecrease, guestIncrease, guestDecrease };
        if (myClub != null && ReferenceEquals(myClub, SideClub))
        {
            Wire(homeIncrease, () => Change(MatchRole.HomeClub, 1));
            Wire(homeDecrease, () => Change(MatchRole.HomeClub, -1));
            Wire(guestIncrease, () => Change(MatchRole.GuestClub, 1));
            Wire(guestDecrease, () => Change(MatchRole.GuestClub, -1));
            SetHeader(myTipLocaKey);
            _ownButtons = true;
            UpdateTipsOpen();
            return;
        }
        foreach (var b in buttons) b?.GameObject.SetActive(false);
        SetHeader(opponentTipLocaKey);
    }

    protected override void Update()
    {
        base.Update();
        UpdateTipsOpen();
    }

    /// <summary>Tips are open until <see cref="TipsCloseBeforeStart"/> before kick-off on the game clock.</summary>
    public bool TipsOpen => match != null && GameTimer.Now < match.startTime - TipsCloseBeforeStart;

    // once the tips close the own buttons stay under the pointer, drawn disabled, and say why
    private void UpdateTipsOpen()
    {
        if (!_ownButtons) return;
        var open = TipsOpen;
        if (_tipsOpen == open) return;
        _tipsOpen = open;
        foreach (var button in new[] { homeIncrease, homeDecrease, guestIncrease, guestDecrease })
        {
            if (button == null) continue;
            // the collider stays on so the pointer reaches the tooltip; the button itself takes no press
            button.IsEnabled = true;
            button.Enabled = open;
            var tip = button.GameObject.GetComponent<UiTooltip>() ?? button.GameObject.AddComponent(new UiTooltip());
            tip.Text = open ? "" : Localization.Get(TipsClosedHintKey) ?? TipsClosedHintKey;
            tip.Enabled = !open;
        }
    }

    private static void Wire(UiButton? button, Action action)
    {
        if (button == null) return;
        button.GameObject.SetActive(true);
        button.ClickHandlers.Clear();
        button.AddOnClick(action);
    }

    private void SetHeader(string key)
    {
        if (tipHeaderLabel != null) tipHeaderLabel.Text = Localization.Get(key) ?? key;
    }

    public void IncreaseHome() => Change(MatchRole.HomeClub, 1);

    public void DecreaseHome() => Change(MatchRole.HomeClub, -1);

    public void IncreaseGuest() => Change(MatchRole.GuestClub, 1);

    public void DecreaseGuest() => Change(MatchRole.GuestClub, -1);

    private void Change(MatchRole role, int inc)
    {
        if (!TipsOpen) return;
        SetScore(role, inc);
        betChangedSignal.Dispatch(_data);
    }

    /// <summary>Adds <paramref name="inc"/> to one side of the tip, never below 0; an unset side becomes 0.</summary>
    public void SetScore(MatchRole role, int inc)
    {
        if (role == MatchRole.HomeClub)
        {
            _data.homeResult = Math.Max(0, (_data.homeResult ?? 0) + inc);
            _data.guestResult ??= 0;
        }
        else if (role == MatchRole.GuestClub)
        {
            _data.guestResult = Math.Max(0, (_data.guestResult ?? 0) + inc);
            _data.homeResult ??= 0;
        }
        else return;
        Render();
    }

    private void Render()
    {
        if (homeResult != null) homeResult.Text = _data.homeResult?.ToString(CultureInfo.InvariantCulture) ?? noBetText;
        if (guestResult != null) guestResult.Text = _data.guestResult?.ToString(CultureInfo.InvariantCulture) ?? noBetText;
    }

    public void DraggedToMe() { }

    public void DraggedAway()
    {
        SetScore(MatchRole.HomeClub, 0);
        SetScore(MatchRole.GuestClub, 0);
    }

    /// <summary>The text about a tip of home:guest for this side; the label's text when there is nothing to pick from.</summary>
    public string GetBetText(MatchVO? match, ClubVO? myClub, int home, int guest)
    {
        var current = messageLabel?.Text ?? "";
        if (match == null || myClub == null || random == null) return current;
        this.match = match;
        var diff = Math.Abs(guest - home);
        BetTexts? entry = null;
        for (var i = betTexts.Count - 1; i >= 0; i--)
        {
            if (betTexts[i].rangeStart > diff) continue;
            entry = betTexts[i];
            break;
        }
        if (entry == null) return current;
        var side = SideClub;
        var wins = (guest >= home && ReferenceEquals(side, match.clubGuest)) || (home >= guest && ReferenceEquals(side, match.clubHome));
        var keys = wins ? entry.keysWinner : entry.keysLooser;
        if (keys.Length == 0) return current;
        // every key can be drawn, the last one too
        var key = keys[random.Next(0, keys.Length)];
        return Localization.Get(key) ?? key;
    }

    public void SetBetTexts(MatchVO match, ClubVO? myClub)
    {
        this.match = match;
        if (!ReferenceEquals(SideClub, _data.club) || messageLabel == null) return;
        messageLabel.Text = GetBetText(match, myClub, _data.homeResult ?? 0, _data.guestResult ?? 0);
    }

    public void SetDefaultBetTexts(MatchVO match, ClubVO? myClub, int home, int guest)
    {
        this.match = match;
        ShowButtons();
        if (betTextsInitialized) return;
        betTextsInitialized = true;
        if (messageLabel != null) messageLabel.Text = GetBetText(match, myClub, home, guest);
    }

    public void SetQuoteSenderNameMatch(MatchVO match, ClubVO? myClub)
    {
        this.match = match;
        if (managerName == null || SideClub is not { } club) return;
        var name = club.isNpc || string.IsNullOrEmpty(club.player?.displayName) ? club.name : club.player!.displayName!;
        // the own club before it is founded has no name yet
        if (string.IsNullOrEmpty(name) && ReferenceEquals(club, myClub)) name = Localization.Get("screen_livematch_own_club") ?? "";
        managerName.Text = name;
    }

    public void SetLineup(LineupVO? lineup)
    {
        if (fieldPlayerRenderer == null || fieldPlayerRenderer.Data != null) return;
        var best = BestPlayer(lineup);
        if (best == null)
        {
            foreach (var label in new[] { bestFieldPlayerStrength, bestPlayerBestPostition, bestPlayerName })
            {
                if (label == null) continue;
                label.Text = "";
                label.GameObject.SetActive(false);
            }
            foreach (var caption in new[] { bestCaption, strengthCaption }) caption?.GameObject.SetActive(false);
            if (fieldPlayerRenderer is Behaviour empty) empty.GameObject.SetActive(false);
            return;
        }
        foreach (var label in new[] { bestFieldPlayerStrength, bestPlayerBestPostition, bestPlayerName, bestCaption, strengthCaption }) label?.GameObject.SetActive(true);
        if (fieldPlayerRenderer is Behaviour card) card.GameObject.SetActive(true);
        fieldPlayerRenderer.Data = best;
        if (bestFieldPlayerStrength != null) bestFieldPlayerStrength.Text = ((int)MathF.Round(best.strength, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
        if (bestPlayerBestPostition != null)
        {
            var key = "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(best.bestPosition.ToString()) + "_short";
            bestPlayerBestPostition.Text = Localization.Get(key) ?? key;
        }
        if (bestPlayerName != null) bestPlayerName.Text = best.name;
    }

    /// <summary>
    /// The strongest player of the lineup's places; the earlier place on equal strength. The anonymous players that
    /// fill a place left empty count as empty.
    /// </summary>
    public static FieldPlayerVO? BestPlayer(LineupVO? lineup)
    {
        FieldPlayerVO? best = null;
        foreach (var slot in lineup?.slots ?? [])
            if (slot?.fieldPlayer is { isAnonymous: false } player && (best == null || player.strength > best.strength)) best = player;
        return best;
    }
}
