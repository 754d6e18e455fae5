/*
 * Drives LoadLoansByClubAndSeasonCommand through its two stages: first the loans, then the players
 * and clubs those loans refer to but that are not loaded yet. The fake service stores the
 * callbacks and requested ids, so a test decides when and in which order answers or errors arrive.
 * Players and clubs start as placeholders that the models hand out on GetById, and an unset
 * updateTimeStamp is what makes one count as missing. Start must run first, because it sends the
 * loan request whose callbacks the tests then invoke.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Controller;
using Pitchwarden.Game.Mvcs.Loan.Model.Impl;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Loan;

/// <summary>Loading a club's loans: it ends when the players and the clubs it lacked have both come, in either order.</summary>
public sealed class LoadLoansCommandTests
{
    /// <summary>
    /// xUnit builds a new instance of the class per test case, so these models and recorded answers
    /// start empty for each.
    /// </summary>
    private readonly LoanModel _loans = new();
    private readonly FieldPlayerModel _players = new();
    private readonly ClubModel _clubs = new();
    private readonly Services _services = new();
    private readonly ClubVO _club = new() { id = "c1", updateTimeStamp = 1 };
    private readonly SeasonVO _season = new() { id = "s1", updateTimeStamp = 1 };
    private readonly List<string> _updated = new();

    /// <summary>
    /// Resets the engine and the game timer, which are static and would otherwise carry state from
    /// one test to the next.
    /// </summary>
    public LoadLoansCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
    }

    /// <summary>
    /// Sends the loan request and returns before any answer. Ended reads the captured result: null
    /// while loading, then true or false as the command reported.
    /// </summary>
    private (LoadLoansByClubAndSeasonCommand Command, Func<bool?> Ended) Start()
    {
        var updated = new FieldPlayerUpdatedSignal();
        updated.AddListener(p => _updated.Add(p.id!));
        var binder = new InjectionBinder();
        var command = new LoadLoansByClubAndSeasonCommand
        {
            fieldPlayerService = _services, clubService = _services, loanModel = _loans, fieldPlayerModel = _players,
            clubModel = _clubs, fieldPlayerUpdatedSignal = updated, injectionBinder = binder, club = _club, season = _season,
        };
        bool? ended = null;
        command.Run(ok => ended = ok);
        return (command, () => ended);
    }

    // a loan whose player and taking club are placeholders until their own records come
    private LoanVO Loan(string id, bool accepted = true) => new()
    {
        id = id, accepted = accepted, ownerClub = _club, season = _season, updateTimeStamp = 1,
        fieldPlayer = _players.GetById("p" + id), initiatorClub = _clubs.GetById("t" + id),
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_ends_when_the_last_of_players_and_clubs_has_come(bool playersFirst)
    {
        var (_, ended) = Start();
        // Answering the loans makes the command request players and clubs at once. Loan 2 is not
        // accepted, yet its player and club are requested too; it is only left out of the accepted
        // list.
        _services.Loans!(new List<LoanVO> { Loan("1"), Loan("2", accepted: false) });
        Assert.Equal(new ObjectId[] { "p1", "p2" }, _services.PlayerIds);
        Assert.Equal(new ObjectId[] { "t1", "t2" }, _services.ClubIds);
        Assert.Single(_loans.GetAccptedLoansByClubAndSeason(_club, _season));

        // the reader fills the placeholders in place, as the backend's answers do
        FieldPlayerVO Filled(string id) { var p = _players.GetById(id)!; p.updateTimeStamp = 2; return p; }
        ClubVO FilledClub(string id) { var c = _clubs.GetById(id)!; c.updateTimeStamp = 2; return c; }
        // Both answers are lambdas so that the placeholders are filled when the answer is given
        // and not before.
        var players = () => _services.Players!(new List<FieldPlayerVO> { Filled("p1"), Filled("p2") });
        var clubs = () => _services.Clubs!(new List<ClubVO> { FilledClub("t1"), FilledClub("t2") });
        (playersFirst ? players : clubs)();
        // One of the two answers is not enough, whichever comes first.
        Assert.Null(ended());
        (playersFirst ? clubs : players)();
        Assert.True(ended());
        // The signal fires once for each loaded player, in the order of the answer; clubs are not
        // announced on it.
        Assert.Equal(new[] { "p1", "p2" }, _updated);
        // GetById alone would hand out a placeholder, so the player is looked for in the model's
        // list.
        Assert.Contains(_players.GetById("p1"), _players.GetAll());
    }

    [Fact]
    public void Nothing_missing_ends_at_once_and_no_second_request_is_sent()
    {
        var (_, ended) = Start();
        var loan = Loan("1");
        // A set updateTimeStamp marks the record as loaded, so neither the player nor the club is
        // missing.
        loan.fieldPlayer!.updateTimeStamp = 1;
        loan.initiatorClub!.updateTimeStamp = 1;
        _services.Loans!(new List<LoanVO> { loan });
        Assert.True(ended());
        // Null shows the request was never made; even a request with an empty list would leave a
        // list here.
        Assert.Null(_services.PlayerIds);
        Assert.Null(_services.ClubIds);
    }

    [Theory]
    [InlineData("loans", "Cannot load loans")]
    [InlineData("players", "Cannot load loaned fieldPlayers")]
    [InlineData("clubs", "Cannot load clubs from negotiations")]
    public void A_failed_request_fails_the_load_with_its_text_and_keeps_the_loans_read(string failing, string text)
    {
        var logs = new List<string>();
        void Listen(LogLevel _, string message, string __) => logs.Add(message);
        // Log.MessageReceived is static, so the listener is removed in the finally block even when
        // an assertion throws; otherwise it would go on collecting from later tests.
        Log.MessageReceived += Listen;
        try
        {
            var (_, ended) = Start();
            var error = new GSData().Set("error", "down");
            if (failing == "loans") _services.LoansError!(error);
            else
            {
                _services.Loans!(new List<LoanVO> { Loan("1") });
                // The other request stays unanswered, so a single failure is enough to end the
                // load.
                if (failing == "players") _services.PlayersError!(error);
                else _services.ClubsError!(error);
            }
            // Assert.False also rejects null, so the command must have reported the failure and
            // not just stayed silent.
            Assert.False(ended());
            Assert.Contains(logs, l => l.Contains(text));
            // Loan 1 remains stored although a follow-up request failed; a failed loan request
            // leaves nothing to list.
            Assert.Equal(failing == "loans" ? 0 : 1, _loans.GetAccptedLoansByClubAndSeason(_club, _season).Count);
        }
        finally
        {
            Log.MessageReceived -= Listen;
        }
    }

    /// <summary>Holds each answer until the test gives it.</summary>
    private sealed class Services : IFieldPlayerService, IClubService
    {
        public Action<List<LoanVO>>? Loans;
        public Action<GSData>? LoansError;
        public Action<List<FieldPlayerVO>>? Players;
        public Action<GSData>? PlayersError;
        public Action<List<ClubVO>>? Clubs;
        public Action<GSData>? ClubsError;
        /// <summary>
        /// Null until the matching request is made.
        /// </summary>
        public List<ObjectId>? PlayerIds;
        public List<ObjectId>? ClubIds;

        public void LoadLoansByClubAndSeason(ClubVO club, SeasonVO season, Action<List<LoanVO>> successCallback, Action<GSData>? errorCallback) =>
            (Loans, LoansError) = (successCallback, errorCallback);

        public void LoadFieldPlayersByIds(List<ObjectId>? ids, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) =>
            (PlayerIds, Players, PlayersError) = (ids, successCallback, errorCallback);

        public void LoadClubsByIds(List<ObjectId>? clubIds, Action<List<ClubVO>> successCallback, Action<GSData>? errorCallback) =>
            (ClubIds, Clubs, ClubsError) = (clubIds, successCallback, errorCallback);

        /// <summary>
        /// Calls the command has no need for throw, so an unexpected one fails the test.
        /// </summary>
        public void LoadSkillPointsBalancing(Action<FieldPlayerBalancingVO> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void LoadFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void SeachForFieldPlayers(ObjectId realmId, FieldPlayerQueryVO query, Action<List<FieldPlayerVO>> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void MarkFPToLoan(FieldPlayerVO fp, Action<FieldPlayerVO?> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void AcceptFPLoanOffer(LetterVO letter, Action<LetterVO?> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void LoadFormerFieldPlayers(ClubVO? club, Action<List<FieldPlayerVO>?> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void LoadFieldPlayerStatistics(List<ObjectId>? ids, Action<List<FieldPlayerStatisticVO>> successCallback, Action<GSData>? errorCallback) => throw new NotSupportedException();
        public void LoadClub(PlayerVO player, Action<ClubVO> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public void SetupClub(string clubName, string logoName, string cityName, Rgba? primaryLogoColor, Rgba? secondaryLogoColor,
            Rgba? tertiaryLogoColor, string jerseyName, Action<string, string> successCallback, Action<GSData> errorCallback) => throw new NotSupportedException();
        public Dictionary<string, ClubVO> GetCachedClubs() => new();
    }
}
