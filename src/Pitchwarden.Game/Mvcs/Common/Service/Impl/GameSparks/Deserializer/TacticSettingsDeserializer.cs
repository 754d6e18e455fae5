/*
 * Reads the catalogue of tactic settings into the instances held by the setting model and returns
 * them as a list. Each key names a setting, whose options are rebuilt from the record in their
 * given order. That order matters wherever an option is referred to by its index.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The tactic-settings catalogue: setting id to its options; a re-read updates the held settings.</summary>
public class TacticSettingsDeserializer : BaseDeserializer, IDeserializer<GSData, List<TacticSettingVO>>
{
    private readonly IModel<TacticSettingVO> tacticSettingModel;

    public TacticSettingsDeserializer(IModel<TacticSettingVO> tacticSettingModel)
    {
        this.tacticSettingModel = tacticSettingModel;
    }

    public List<TacticSettingVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // The key count is only an upper bound for the capacity, since keys that hold no record
        // are skipped below.
        var result = new List<TacticSettingVO>(data.Keys.Count);
        foreach (var key in data.Keys)
        {
            var record = data.GetGSData(key);
            if (record == null) continue;
            // The setting is used without a null check, so the model has to supply an instance for
            // each key read here.
            var setting = tacticSettingModel.GetById(key)!;
            DeserializeValue(record.GetString("locaKey"), ref setting.locaKey);
            setting.updateTimeStamp = GameTimer.Now;
            // A new list makes a re-read replace the options; adding to the held list would repeat
            // them and shift the indexes of new ones.
            setting.options = new List<TacticOptionVO>();
            foreach (var optionRecord in record.GetGSDataList("options") ?? [])
            {
                var option = new TacticOptionVO();
                DeserializeEnum(optionRecord, "requiredClubPreparationEffect", ref option.requiredClubPreparationEffect);
                // The amount has no default: an option without it ends the read of the whole
                // catalogue, not just of this option. An amount of 0 is present and therefore
                // accepted.
                option.requiredEffectAmount = optionRecord.GetInt("requiredEffectAmount")
                    ?? throw new FormatException("Tactic option without \"requiredEffectAmount\"");
                DeserializeValue(optionRecord.GetString("locaKey"), ref option.locaKey);
                DeserializeValue(optionRecord.GetString("spriteName"), ref option.spriteName);
                DeserializeEnum(optionRecord, "name", ref option.name);
                setting.options.Add(option);
            }
            result.Add(setting);
        }
        return result;
    }

    public GSData? Serialize(List<TacticSettingVO>? obj) => throw ReadOnlyFormat();
}
