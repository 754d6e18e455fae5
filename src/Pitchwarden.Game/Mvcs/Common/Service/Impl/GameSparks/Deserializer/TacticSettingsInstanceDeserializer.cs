using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A club's tactic choices for a match: setting id to the index of the chosen option.</summary>
public class TacticSettingsInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, TacticSettingsInstanceVO>
{
    private readonly ITacticSettingsInstanceModel instanceModel;
    private readonly IModel<TacticSettingVO> tacticSettingModel;
    private readonly IClubModel clubModel;
    private readonly IMatchModel matchModel;

    public TacticSettingsInstanceDeserializer(ITacticSettingsInstanceModel instanceModel, IModel<TacticSettingVO> tacticSettingModel,
        IClubModel clubModel, IMatchModel matchModel)
    {
        this.instanceModel = instanceModel;
        this.tacticSettingModel = tacticSettingModel;
        this.clubModel = clubModel;
        this.matchModel = matchModel;
    }

    public TacticSettingsInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var matchId = DeserializeId(data, "matchId");
        var clubId = DeserializeId(data, "clubId");
        var isSnapshot = data.GetBoolean("isSnapshot") ?? false;
        var instance = isSnapshot || matchId is null || clubId is null
            ? new TacticSettingsInstanceVO()
            : instanceModel.Get(matchId, clubId) ?? new TacticSettingsInstanceVO();
        instance.club = clubModel.GetById(clubId);
        instance.match = matchModel.GetById(matchId);
        instance.isSnapShot = isSnapshot;
        instance.settings.Clear();
        if (data.GetGSData("settings") is { } settings)
            foreach (var key in settings.Keys)
            {
                if (settings.GetInt(key) is not { } index) continue;
                var setting = tacticSettingModel.GetById(key)!;
                if (index < 0 || index >= setting.options.Count)
                {
                    // a choice the catalogue does not know cannot be played; the setting is left out
                    Log.Error("Tactic setting " + key + " has no option " + index);
                    continue;
                }
                instance.settings[setting.id!] = setting.options[index];
            }
        FillMissing(instance);
        return instance;
    }

    /// <summary>
    /// Every setting of the catalogue gets a choice: the calculation reads each of them, and a record without one
    /// (a side the server withholds, an old snapshot) plays the setting's first option, as a club that never chose.
    /// </summary>
    private void FillMissing(TacticSettingsInstanceVO instance)
    {
        List<string>? filled = null;
        foreach (var setting in tacticSettingModel.GetAll())
        {
            if (setting.id is not { } id || setting.options.Count == 0 || instance.settings.ContainsKey(id)) continue;
            instance.settings[id] = setting.options[0];
            (filled ??= new List<string>()).Add(id.ToString());
        }
        if (filled != null)
            Log.Warning("Tactic choices without " + string.Join(", ", filled) + " play their first option");
    }

    /// <summary>The choices record sent with "setTacticSettingsForMatch": setting id to the chosen option's index.</summary>
    public GSData? Serialize(TacticSettingsInstanceVO? obj)
    {
        if (obj == null) return null;
        var choices = new GSData();
        foreach (var (settingId, option) in obj.settings)
        {
            var index = tacticSettingModel.GetById(settingId)?.options.IndexOf(option) ?? -1;
            if (index >= 0) choices.Set(settingId.ToString(), index);
        }
        return choices;
    }
}
