using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// A club's crest as the club set-up draws it: the shield in the primary colour with the chosen emblem in the
/// secondary one. A computer club shows the emblem it was given; a club with none gets one from its name, so every
/// client draws it alike.
/// </summary>
public class ClubCrest : Behaviour, IRenderer<ClubVO>
{
    public UiSprite? shield;
    public UiSprite? emblem;
    private ClubVO? _club;

    public ClubVO? Data
    {
        get => _club;
        set
        {
            _club = value;
            Show(value);
        }
    }

    public void Show(ClubVO? club)
    {
        _club = club;
        if (shield != null) shield.Color = club?.primaryLogoColor ?? Theme.Secondary;
        if (emblem == null) return;
        emblem.Enabled = club != null;
        if (club == null) return;
        emblem.SpriteName = EmblemOf(club);
        emblem.Color = club.secondaryLogoColor ?? Theme.Text;
    }

    /// <summary>The emblem's sprite: the stored logo's (after its atlas name), else one of the set-up's by the name.</summary>
    public static string EmblemOf(ClubVO club)
    {
        foreach (var stored in new[] { club.newLogoName, club.logoName })
        {
            if (string.IsNullOrEmpty(stored)) continue;
            var sprite = stored[(stored.IndexOf('/') + 1)..];
            if (Array.IndexOf(ClubSetupCatalogue.Logos, sprite) >= 0) return sprite;
        }
        var sum = 0;
        foreach (var c in club.name ?? "") sum += c;
        return ClubSetupCatalogue.Logos[sum % ClubSetupCatalogue.Logos.Length];
    }

    /// <summary>A crest <paramref name="size"/> wide (the shield is a little taller) centred on the parent's origin.</summary>
    public static ClubCrest Build(GameObject parent, string name, float size, int depth)
    {
        ClubSetupIcons.Register();
        var shield = UiFactory.Sprite(parent, name, ClubSetupIcons.Badge, size, size * 1.125f, Theme.Secondary, depth);
        var emblem = UiFactory.Sprite(shield.GameObject, "Emblem", ClubSetupCatalogue.Logos[0], size * 0.75f, size * 0.75f, Theme.Text, depth + 1);
        // the shield's point takes the lower part: the emblem sits in its broad upper half
        emblem.Transform.LocalPosition = new Vector2(0, size * 0.04f);
        return shield.GameObject.AddComponent(new ClubCrest { shield = shield, emblem = emblem });
    }
}
