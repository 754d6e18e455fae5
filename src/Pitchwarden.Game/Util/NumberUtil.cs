/*
 * Multiplies by fixed factors; results beyond the int range wrap silently.
 */
namespace Pitchwarden.Game.Util;

public static class NumberUtil
{
    public static int Thousand(int num) => unchecked(num * 1000);

    public static int Million(int num) => unchecked(num * 1000000);
}
