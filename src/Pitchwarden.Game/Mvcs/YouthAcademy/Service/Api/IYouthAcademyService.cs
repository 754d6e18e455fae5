/*
 * Sends the youth academy's player and perk actions to the backend. Nothing comes back as a return
 * value: a caller hands in a callback for the answer and, if it cares about failures, a second one
 * that may be null, so work that depends on the answer belongs inside those callbacks.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;

/// <summary>The youth academy on the backend: one event per action, answers through the callbacks.</summary>
public interface IYouthAcademyService
{
    void LoadYouthPlayers(ClubVO club, Action<List<YouthPlayerVO>> success, Action<GSData>? error);

    void buyYouthPlayer(ClubVO club, YouthPlayerVO youthPlayer, Action<FieldPlayerVO> success, Action<GSData>? error);

    void dismissYouthPlayer(YouthPlayerVO youthPlayer, Action success, Action<GSData>? error);

    void createYouthPlayer(ClubVO club, LetterVO letter, Action<YouthPlayerVO> success, Action<GSData>? error);

    void LoadPerks(ClubVO club, Action<List<AcademyPerkVO>> success, Action<GSData>? error);

    void RollPerks(ClubVO club, int useCoins, Action<List<AcademyPerkVO>> success, Action<GSData>? error);

    void ApplyPerk(ClubVO club, YouthPlayerVO youthPlayer, AcademyPerkVO perk, Action<YouthPlayerVO> success, Action<GSData>? error);

    /// <summary>
    /// Success carries no record, so the caller learns only that the purchase was answered and has
    /// to refresh its own perk data.
    /// </summary>
    void BuyPremiumPerk(ClubVO club, int useCoins, AcademyPerkVO perk, Action success, Action<GSData>? error);
}
