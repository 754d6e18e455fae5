namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>The social-network profile attached to the manager's account record.</summary>
public class FacebookData
{
    public string? id;
    public string? email;
    public string? first_name;
    public string? gender;
    public string? last_name;
    public string? link;
    public string? locale;
    public string? name;
    public int timezone;
    public bool verified;
}
