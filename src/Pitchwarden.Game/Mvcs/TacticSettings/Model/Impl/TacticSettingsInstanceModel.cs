/*
 * Holds one instance per match and club pair in memory and hands out the stored object, not a
 * copy, so changes by callers and by the fallback stay in the dictionary. Get runs the shared
 * fallback of TacticSettingsUtil, which looks settings up in the catalogue model.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;

/// <summary>Tactic choices per match and club; reading one applies the preparation fallback first.</summary>
public class TacticSettingsInstanceModel : ITacticSettingsInstanceModel
{
    private readonly Dictionary<ObjectId, TacticSettingsInstanceVO> _data = new();

    [Inject] public IClubPreparationInstanceModel? clubPreparationInstanceModel { get; set; }
    [Inject] public IModel<TacticSettingVO>? tacticSettingModel { get; set; }

    /// <summary>
    /// Joins both ids, match first: "m1" and "c1" give "m1c1". Reads and writes must keep this
    /// order.
    /// </summary>
    private static ObjectId Key(ObjectId matchId, ObjectId clubId) => matchId.oid + clubId.oid;

    public TacticSettingsInstanceVO? Get(ObjectId matchId, ObjectId clubId)
    {
        if (!_data.TryGetValue(Key(matchId, clubId), out var instance)) return null;
        // Without a preparation for the club the choices stay as they are.
        CalculateClupPreparationEffects(instance, clubPreparationInstanceModel?.Get(clubId), GameTimer.Now);
        return instance;
    }

    public void Add(TacticSettingsInstanceVO vo)
    {
        // The first instance of a pair is kept and later ones are ignored; one without a match id
        // or club id is dropped silently.
        if (vo.match?.id is { } matchId && vo.club?.id is { } clubId) _data.TryAdd(Key(matchId, clubId), vo);
    }

    /// <summary>
    /// The setting must have an id; the caller checks that.
    /// </summary>
    public void SetOption(TacticSettingsInstanceVO instance, TacticSettingVO setting, TacticOptionVO option) =>
        instance.settings[setting.id!] = option;

    public void CalculateClupPreparationEffects(TacticSettingsInstanceVO? instance, ClubPreparationInstanceVO? preparation, long now) =>
        TacticSettingsUtil.CalculateClupPreparationEffects(instance, preparation, now, id => tacticSettingModel?.GetById(id));
}
