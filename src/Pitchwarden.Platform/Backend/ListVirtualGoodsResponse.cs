namespace Pitchwarden.Platform.Backend;

public sealed class ListVirtualGoodsResponse(GSData data) : GSTypedResponse(data)
{
    /// <summary>The goods in the backend's order; a list entry that is no record is left out.</summary>
    public List<VirtualGood> VirtualGoods => (BaseData.GetGSDataList("virtualGoods") ?? new List<GSData>()).Select(g => new VirtualGood(g)).ToList();
}
