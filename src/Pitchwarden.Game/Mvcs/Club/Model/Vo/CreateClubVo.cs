using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.Model.Vo;

/// <summary>A club set-up as the screen hands it on: the club, its trimmed name, logo, city, jersey and colour set.</summary>
public class CreateClubVo
{
    public ClubVO? club;
    public string clubName = "";
    /// <summary>Atlas name and sprite name joined by "/".</summary>
    public string logoName = "";
    public string cityName = "";
    public string jerseyName = "";
    public Rgba primaryLogoColor;
    public Rgba secondaryLogoColor;
    public Rgba tertiaryLogoColor;
}
