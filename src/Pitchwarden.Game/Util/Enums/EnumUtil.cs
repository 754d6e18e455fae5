using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Enums;

public static class EnumUtil
{
    /// <summary>All values of the enum, in the platform's listing order (ascending by value).</summary>
    public static List<T> ListVaues<T>() where T : struct, Enum => new(Enum.GetValues<T>());

    /// <summary>The values not in <paramref name="exclued"/>, each converted to <typeparamref name="ListType"/>.</summary>
    public static List<ListType> ListVaues<T, ListType>(T[] exclued) where T : struct, Enum
    {
        var list = new List<ListType>();
        foreach (var value in Enum.GetValues<T>())
            if (Array.IndexOf(exclued, value) < 0) list.Add((ListType)(object)value);
        return list;
    }

    /// <summary>Cosmetic pick with the unseeded generator; never use it for anything clients must agree on.</summary>
    public static T GetRandomEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[CosmeticRandom.Range(0, values.Length)];
    }

    public static T GetRandomEnum<T>(T[] exclude) where T : struct, Enum
    {
        // guard the retry loop: excluding every value would otherwise never end
        if (Array.TrueForAll(Enum.GetValues<T>(), v => Array.IndexOf(exclude, v) >= 0))
            throw new ArgumentException("every value of " + typeof(T).Name + " is excluded", nameof(exclude));
        T value;
        do value = GetRandomEnum<T>();
        while (Array.IndexOf(exclude, value) >= 0);
        return value;
    }
}
