/*
 * Requests the catalogue, which ListVirtualGoodsResponse turns into VirtualGood objects; the
 * record holds "includeDisabled" only if its setter was called.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Lists the game's virtual goods (the shop's catalogue).</summary>
public sealed class ListVirtualGoodsRequest : GSTypedRequest<ListVirtualGoodsRequest, ListVirtualGoodsResponse>
{
    public ListVirtualGoodsRequest() : base(".ListVirtualGoodsRequest", d => new ListVirtualGoodsResponse(d)) { }

    public ListVirtualGoodsRequest SetIncludeDisabled(bool includeDisabled) => Put("includeDisabled", includeDisabled);
}
