using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Effect names as records spell them: the member names exactly, never numbers or other casing.</summary>
internal static class ClubPreparationOptionKey
{
    public static bool TryParse(string key, out ClubPreparationOption option)
    {
        foreach (var value in Enum.GetValues<ClubPreparationOption>())
            if (string.Equals(value.ToString(), key, StringComparison.Ordinal))
            {
                option = value;
                return true;
            }
        option = default;
        return false;
    }
}
