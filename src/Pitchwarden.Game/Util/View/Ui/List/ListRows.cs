using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>
/// Rows scrolled out of view are switched off so that nothing draws, updates or hit-tests them; for everything the
/// list does with its rows (data, sorting, selection) such a row still counts as shown.
/// </summary>
public static class ListRows
{
    /// <summary>Enabled, and active apart from rows switched off for being out of view.</summary>
    public static bool IsLive(Behaviour? b)
    {
        if (b == null || b.IsDestroyed || !b.Enabled) return false;
        for (var o = b.GameObject; o != null; o = o.Parent)
            if (!o.ActiveSelf && o.GetComponent<UIListCulledRow>() == null) return false;
        return true;
    }

    /// <summary>Whether any behaviour of this type counts as live (see <see cref="IsLive"/>).</summary>
    public static bool IsLive(object component) => component is Behaviour b ? IsLive(b) : component is Component c && !c.IsDestroyed;
}
