namespace Pitchwarden.Game.Mvcs.Player.Model.Vo;

/// <summary>Where the backend places an account. The field names are the record's keys, letter for letter.</summary>
public struct Location
{
    public string? city;
    public string? country;
    public float? latitide;
    public float? longditute;
}
