using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// A perk's frame by its rarity (silver, gold, black) and its kind's icon; each group is switched only when all of
/// its objects are there.
/// </summary>
public static class PerkLook
{
    public static void ShowFrames(AcademyPerkVO? perk, GameObject? silver, GameObject? gold, GameObject? black)
    {
        if (silver == null || gold == null || black == null) return;
        silver.SetActive(perk?.rarity == 0);
        gold.SetActive(perk?.rarity == 1);
        black.SetActive(perk?.rarity == 2);
    }

    public static void ShowKind(AcademyPerkVO? perk, GameObject? mid, GameObject? off, GameObject? def, GameObject? scout, GameObject? talk)
    {
        if (mid == null || off == null || def == null || scout == null || talk == null) return;
        var kind = perk?.perkId ?? AcademyPerkId.perk_not_found;
        mid.SetActive(kind == AcademyPerkId.perk_training_midfield);
        off.SetActive(kind == AcademyPerkId.perk_training_offensive);
        def.SetActive(kind == AcademyPerkId.perk_training_defensive);
        scout.SetActive(kind == AcademyPerkId.perk_scout);
        talk.SetActive(kind == AcademyPerkId.perk_talk);
    }
}
