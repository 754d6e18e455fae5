/*
 * Runs the inbox commands against refusals and checks what is left of the letter afterwards. The
 * constructor signs in to a test gateway and records each letter sent through the updated signal.
 * A test arranges the refusal, builds a letter with Letter, executes the command with Run, then
 * looks at the flag in the letter's values or at the recorded updates. A recorded letter means
 * that the command asked for it to be drawn again.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Platform.Mvcs;

using Pitchwarden.Game.Tests.YouthAcademy;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>The letter actions against a server that refuses them: which refusals give the letter its button back.</summary>
public sealed class LetterActionTests : IDisposable
{
    private readonly Gateway.Gateway _g = new();
    private readonly LetterUpdatedSignal _updated = new();
    private readonly List<LetterVO> _updates = new();

    public LetterActionTests()
    {
        _g.SignIn();
        _updated.AddListener(_updates.Add);
    }

    public void Dispose() => _g.Dispose();

    /// <summary>
    /// The flag under the given key starts as false, meaning the action is still open. The loan
    /// offer id is wrapped in an object with "$oid", the form a database id has in the server's
    /// data.
    /// </summary>
    private static LetterVO Letter(string key) => new()
    {
        id = "5a0000000000000000000001",
        letterType = LetterType.IncomingYouthPlayer,
        keyValuePairs = new Dictionary<string, object?> { [key] = false, ["loanOfferId"] = new GSData().Set("$oid", "5a0000000000000000000002") },
    };

    // an event the server answers is refused on its way back; one it does not know gets a handler that refuses
    private void Refuse(string eventKey, int code)
    {
        if (!_g.Server.Registry.EventKeys.Contains(eventKey))
        {
            _g.Server.Registry.Event(eventKey, _ => throw BackendException.Error("refused", code));
            return;
        }
        _g.Endpoint.Rewrite = (request, answer) =>
        {
            // The rewrite sees the answers to other events too and must leave those as they are.
            if (request.GetString("eventKey") != eventKey) return;
            // The regular data is removed so that the answer carries the error alone.
            answer.Remove("scriptData");
            answer.Set("error", new GSData().Set("ErrorCode", code).Set("error", "refused"));
        };
    }

    /// <summary>
    /// Drives the gateway until the command reports its end and returns that report. Null means not
    /// finished yet, which keeps a reported false apart from a command that never ends; the latter
    /// fails the assertion at the limit of 200.
    /// </summary>
    private bool Run(Command command)
    {
        bool? released = null;
        command.Run(r => released = r);
        Assert.True(_g.RunUntil(() => released != null, 200));
        return released!.Value;
    }

    /// <summary>
    /// With 3101 the offer has expired: the flag turns true and no update is sent. With 1101 and 0
    /// the flag stays false and the letter is sent for redrawing, so the player can try again.
    /// </summary>
    [Theory]
    [InlineData(1101, false, true)]
    [InlineData(3101, true, false)]
    [InlineData(0, false, true)]
    public void A_refused_youth_player_is_offered_again_unless_the_offer_expired(int code, bool accepted, bool redrawn)
    {
        var letter = Letter(CreateYouthPlayerCommand.PlayerAcceptedKey);
        var clubs = new ClubModel { MyClub = new ClubVO { id = "5a0000000000000000000003" } };
        Assert.False(Run(new CreateYouthPlayerCommand
        {
            letter = letter, clubModel = clubs, letterUpdated = _updated, analyticsService = new RecordingAnalyticsService(),
            youthAcademyService = new FakeYouthAcademyService { RefuseWith = code },
        }));
        // The refusal comes from the fake academy service here, not from the gateway, so Refuse is
        // not needed.
        Assert.Equal(accepted, letter.keyValuePairs![CreateYouthPlayerCommand.PlayerAcceptedKey]);
        Assert.Equal(redrawn, _updates.Contains(letter));
    }

    /// <summary>
    /// Again 3101 closes the action by setting the flag, while the other codes leave it false.
    /// </summary>
    [Theory]
    [InlineData(3101, true)]
    [InlineData(1101, false)]
    [InlineData(0, false)]
    public void A_refused_tutorial_reset_is_offered_again_unless_the_letter_expired(int code, bool reseted)
    {
        Refuse("resetMyTutorialInstance", code);
        var letter = Letter(ResetMyTutorialCommand.TutorialResetedKey);
        Assert.False(Run(new ResetMyTutorialCommand { letter = letter, letterUpdatedSignal = _updated, tutorialModel = new TutorialModel(), tutorialService = new GameSparksTutorialService(), updateSignal = new() }));
        Assert.Equal(reseted, letter.keyValuePairs![ResetMyTutorialCommand.TutorialResetedKey]);
    }

    [Fact]
    public void An_action_gives_no_flag_to_a_letter_without_one()
    {
        Refuse("resetMyTutorialInstance", 0);
        // The flag is stored under another name, so a command that writes its own key without
        // checking would add an entry and fail the test.
        var letter = Letter("other");
        Run(new ResetMyTutorialCommand { letter = letter, letterUpdatedSignal = _updated, tutorialModel = new TutorialModel(), tutorialService = new GameSparksTutorialService(), updateSignal = new() });
        Assert.False(letter.keyValuePairs!.ContainsKey(ResetMyTutorialCommand.TutorialResetedKey));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_loan_offer_that_is_gone_stays_as_it_is_and_any_other_refusal_shows_its_button_again(bool namesOffer, bool redrawn)
    {
        // this server has no loan offers: it answers every acceptance with 5102; a letter without the offer's id fails before
        var letter = Letter("x");
        // Without the id the command fails before the server can answer that the offer is gone, so
        // this refusal counts as any other and the letter is redrawn.
        if (!namesOffer) letter.keyValuePairs!.Remove("loanOfferId");
        var service = new FieldPlayerService { deserializer = new Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer.DeserializeService() };
        Assert.False(Run(new AcceptFPLoanOfferCommand { fpService = service, letter = letter, letterUpdatedSignal = _updated }));
        Assert.Equal(redrawn, _updates.Contains(letter));
    }
}
