/*
 * Takes the news item for each record's id from the model and refreshes it in place, so other
 * holders of an item see the new texts. The returned list is new each time and follows the record
 * order.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The news list "ingameNews": one shared item per record; a record without an id is skipped. Never written.</summary>
public class IngameNewsDeserializer : BaseDeserializer, IDeserializer<IEnumerable<GSData>, List<IngameNewsVO>>
{
    private readonly IModel<IngameNewsVO> newsModel;

    public IngameNewsDeserializer(IModel<IngameNewsVO> newsModel) => this.newsModel = newsModel;

    public List<IngameNewsVO> Deserialize(IEnumerable<GSData>? data)
    {
        var result = new List<IngameNewsVO>();
        // Null gives an empty list, so callers can loop over the result without a null check.
        if (data == null) return result;
        foreach (var record in data)
        {
            // Skipping keeps one unusable record from failing the rest: three records, one of them
            // null, give at most two items.
            if (record == null || newsModel.GetById(DeserializeId(record, "_id")) is not { } item) continue;
            item.header = SystemMessageDeserializer.Texts(record.GetGSData("header"));
            item.body = SystemMessageDeserializer.Texts(record.GetGSData("body"));
            item.updateTimeStamp = GameTimer.Now;
            DeserializeValue(record.GetLong("creationTimeStamp"), ref item.creationTimeStamp);
            result.Add(item);
        }
        return result;
    }

    public IEnumerable<GSData>? Serialize(List<IngameNewsVO>? obj) => throw new NotImplementedException("News are never written");
}
