using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>A flat club crest in the club's colours with its initials; stands in for the list framework's logo.</summary>
public class ClubBadge : Behaviour, IRenderer<ClubVO>
{
    public UiSprite? disc;
    public UiSprite? ring;
    public UiLabel? initials;
    private ClubVO? _club;

    public ClubVO? Data
    {
        get => _club;
        set
        {
            _club = value;
            if (value == null) return;
            if (disc != null) disc.Color = value.primaryLogoColor ?? Theme.Secondary;
            if (ring != null) ring.Color = value.secondaryLogoColor ?? Theme.Text;
            if (initials != null) initials.Text = Initials(value.name);
        }
    }

    /// <summary>Up to three letters, the first of each word.</summary>
    public static string Initials(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "FC";
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var letters = words.Length == 1 ? words[0][..Math.Min(2, words[0].Length)] : string.Concat(words.Take(3).Select(w => w[0]));
        return letters.ToUpperInvariant();
    }
}
