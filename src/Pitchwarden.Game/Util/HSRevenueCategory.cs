/*
 * Three constant strings, already in the lower case that HelpShiftWrapper.AddTag gives each tag.
 */
namespace Pitchwarden.Game.Util;

/// <summary>The support desk's revenue tags.</summary>
public static class HSRevenueCategory
{
    public const string WHALE = "whale";
    public const string PAYING_USER = "paying user";
    public const string NONPAYING_USER = "nonpaying";
}
