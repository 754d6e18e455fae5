/*
 * Numbers the injury kinds from 0, so each value is one below its name's number.
 */
namespace Pitchwarden.Game.Mvcs.Common.Model;

public enum InjuryType
{
    Injury01 = 0,
    Injury02 = 1,
    Injury03 = 2,
    Injury04 = 3,
    Injury05 = 4,
    Injury06 = 5,
    Injury07 = 6,
    Injury08 = 7,
    Injury09 = 8,
    Injury10 = 9,
    Injury11 = 10,
    Injury12 = 11,
    Injury13 = 12,
}
