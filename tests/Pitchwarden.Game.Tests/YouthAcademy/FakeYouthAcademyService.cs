/*
 * Stands in for the academy service so that commands can be tested without a backend. Each method
 * passes its name, arguments and callbacks to Add, which stores them as a Call. A test then picks
 * a call, usually through Last, and invokes Success or Refuse to play the server's answer. When
 * RefuseWith is set, the refusal happens inside the service method, before it returns.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.YouthAcademy;

/// <summary>
/// The academy's service for command tests: every call is kept with its callbacks for the test to answer, or is
/// refused at once with <see cref="RefuseWith"/>.
/// </summary>
public sealed class FakeYouthAcademyService : IYouthAcademyService
{
    /// <summary>
    /// Success takes an untyped value so that one record fits every method. The lambda that wraps
    /// it casts to the type the command expects, so a value of the wrong type throws in the test
    /// that supplied it.
    /// </summary>
    public sealed record Call(string Name, object?[] Args, Action<object?> Success, Action<GSData>? Error)
    {
        /// <summary>
        /// Puts the code under ErrorCode, and does nothing when the caller gave no error callback.
        /// </summary>
        public void Refuse(int code) => Error?.Invoke(new GSData().Set("ErrorCode", code));
    }

    public readonly List<Call> Calls = new();

    /// <summary>An error code every call is refused with at once; none keeps the calls waiting.</summary>
    public int? RefuseWith { get; set; }

    /// <summary>
    /// Throws when nothing has been called yet, which fails a test whose command never reached the
    /// service.
    /// </summary>
    public Call Last => Calls[^1];

    private void Add(string name, object?[] args, Action<object?> success, Action<GSData>? error)
    {
        var call = new Call(name, args, success, error);
        // Stored before it is refused, so a refused call is also in the list by the time the error
        // callback runs.
        Calls.Add(call);
        if (RefuseWith is { } code) call.Refuse(code);
    }

    /// <summary>
    /// The recorded name is not the C# method name, so tests must compare with the text given here.
    /// </summary>
    public void LoadYouthPlayers(ClubVO club, Action<List<YouthPlayerVO>> success, Action<GSData>? error) =>
        Add("loadYouthPlayersByClubId", [club], v => success((List<YouthPlayerVO>)v!), error);

    public void buyYouthPlayer(ClubVO club, YouthPlayerVO youthPlayer, Action<FieldPlayerVO> success, Action<GSData>? error) =>
        Add("buyYouthPlayerById", [club, youthPlayer], v => success((FieldPlayerVO)v!), error);

    /// <summary>
    /// There is no result to hand over, so the value passed to Success is ignored and may be null.
    /// </summary>
    public void dismissYouthPlayer(YouthPlayerVO youthPlayer, Action success, Action<GSData>? error) =>
        Add("dismissYouthPlayerById", [youthPlayer], _ => success(), error);

    public void createYouthPlayer(ClubVO club, LetterVO letter, Action<YouthPlayerVO> success, Action<GSData>? error) =>
        Add("generateYouthPlayer", [club, letter], v => success((YouthPlayerVO)v!), error);

    public void LoadPerks(ClubVO club, Action<List<AcademyPerkVO>> success, Action<GSData>? error) =>
        Add("loadPerks", [club], v => success((List<AcademyPerkVO>)v!), error);

    public void RollPerks(ClubVO club, int useCoins, Action<List<AcademyPerkVO>> success, Action<GSData>? error) =>
        Add("rollPerks", [club, useCoins], v => success((List<AcademyPerkVO>)v!), error);

    public void ApplyPerk(ClubVO club, YouthPlayerVO youthPlayer, AcademyPerkVO perk, Action<YouthPlayerVO> success, Action<GSData>? error) =>
        Add("applyPerk", [club, youthPlayer, perk], v => success((YouthPlayerVO)v!), error);

    public void BuyPremiumPerk(ClubVO club, int useCoins, AcademyPerkVO perk, Action success, Action<GSData>? error) =>
        Add("buyPremiumPerk", [club, useCoins, perk], _ => success(), error);
}
