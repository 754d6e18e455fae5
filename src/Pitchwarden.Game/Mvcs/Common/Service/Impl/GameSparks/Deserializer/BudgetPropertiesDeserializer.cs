/*
 * Reads the single forecast setting from the "Budget" property into a new object.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The property "Budget": the forecast's range.</summary>
public class BudgetPropertiesDeserializer : BaseDeserializer, IDeserializer<GSData, BudgetPropertiesVO>
{
    public BudgetPropertiesVO? Deserialize(GSData? data)
    {
        var properties = new BudgetPropertiesVO();
        // The key and the field have different names. With null data or no such key the field
        // keeps its initial value, so the result is never null.
        if (data != null) DeserializeValue(data.GetLong("budgetEvaluationDeviation"), ref properties.estimationBias);
        return properties;
    }

    public GSData? Serialize(BudgetPropertiesVO? obj) => throw ReadOnlyFormat();
}
