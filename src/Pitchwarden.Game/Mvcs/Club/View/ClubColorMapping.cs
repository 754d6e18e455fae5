/*
 * Scans one list in order for the entry whose colour object is the one asked about and hands back
 * that entry's logo object or stadium colour, so among duplicates the first wins.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>Links each colour-set option of the club set-up screen to its logo option and stadium colour.</summary>
public class ClubColorMapping : Component
{
    public List<ColorLogoEntry> colorLogoMapping = new();

    public bool TryGetColorLogoMapping(GameObject? color, out GameObject? logo)
    {
        foreach (var e in colorLogoMapping)
            if (e.color != null && e.color == color)
            {
                logo = e.logo;
                return true;
            }
        logo = null;
        return false;
    }

    public bool TryGetColorStadiumMapping(GameObject? color, out Rgba stadium)
    {
        foreach (var e in colorLogoMapping)
            if (e.color != null && e.color == color)
            {
                stadium = e.stadium;
                return true;
            }
        // Black only fills the out parameter; callers must go by the false result, since an entry
        // may itself hold black.
        stadium = Rgba.Black;
        return false;
    }
}
