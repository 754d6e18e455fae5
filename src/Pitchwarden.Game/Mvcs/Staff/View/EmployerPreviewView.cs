/*
 * Shows one staff slot as hired or empty, depending on whether Data is null. Assigning Data fills
 * the member's texts and then calls ApplyState, which swaps the two containers and enables the
 * link only for an empty slot. Awake writes the texts that depend on the category alone. OpenShop
 * passes that category to the shop as context data.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>
/// One staff tile: the hired staff member of its category (name, bonus, days left, stars) or an invitation to
/// hire one, which opens the staff shop for the category.
/// </summary>
public class EmployerPreviewView : Platform.Mvcs.View, IRenderer<EmployerInstanceVO>
{
    /// <summary>
    /// Must be set before Awake, which builds the header and description from it, and before
    /// EmployerPreviewMediator registers, which looks up the hired member by it.
    /// </summary>
    public EmployerCategory category;
    public GameObject? noEmployerContainer;
    public GameObject? employerContainer;
    public UiLabel? noEmployerDescription;
    public UiLabel? noEmployerHeader;
    public UiLabel? employerHeader;
    public UiLabel? bonus;
    public UiLabel? nameLabel;
    public UiLabel? duration;
    public MenuLinkView? linkView;
    public UiButton? buttonColor;
    public UiSprite? characterPortrait;
    public UiSprite? stars;

    private EmployerInstanceVO? _data;

    public EmployerInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // On null the former member's texts stay in the widgets; ApplyState hides the
            // container instead of clearing them.
            if (_data?.employer is { } employer)
            {
                // The tile looks up a separate short text: the entry's key with _short added,
                // where the shop row uses the key alone.
                if (bonus != null) bonus.Text = Localization.Get(employer.bonusDescription + "_short") ?? "";
                if (nameLabel != null) nameLabel.Text = Localization.Get(employer.nameKey) ?? employer.nameKey;
                // Worked out only on assignment, so the days left do not count down while the same
                // data stays in place.
                if (duration != null) duration.Text = DurationFormatter.FormatDaysLeft(_data.endTime) ?? "";
                if (stars != null) stars.SpriteName = EmployerListElementRenderer.StarsSprite(employer.stars);
            }
            ApplyState();
        }
    }

    public static string NoEmployerDescriptionKey(EmployerCategory category) => "tile_no_employer_" + StaffUtil.SnakeCase(category) + "_description";

    protected override void Awake()
    {
        var header = Localization.Get(StaffUtil.GetCategoryLocalizationKey(category)) ?? "";
        if (noEmployerHeader != null) noEmployerHeader.Text = header;
        if (employerHeader != null) employerHeader.Text = header;
        if (noEmployerDescription != null) noEmployerDescription.Text = Localization.Get(NoEmployerDescriptionKey(category)) ?? "";
        // Data may not have been assigned yet, so the state is applied here too; without data the
        // tile starts as empty.
        ApplyState();
        if (characterPortrait != null) characterPortrait.Enabled = false;
        base.Awake();
    }

    /// <summary>Opens the staff shop for this tile's category; the screen below comes back on its centred page.</summary>
    public void OpenShop()
    {
        // An occupied tile opens nothing, in line with EmployerListMediator, which lists no
        // entries for a category that is already filled.
        if (linkView == null || _data != null) return;
        linkView.ShowCustomContent(new ContentChangeData
        {
            template = linkView.target,
            name = MenuLinkView.RequestName,
            contextData = category,
            previousSubScreen = MenuLinkView.CenteredPageName(linkView.centerOnChild),
            addToQueue = linkView.addToQueue,
            isBlocking = linkView.isBlocking,
        });
    }

    private void ApplyState()
    {
        // Goes by the instance and not its employer, the same test OpenShop uses, so the link's
        // state and the click agree.
        var hired = _data != null;
        noEmployerContainer?.SetActive(!hired);
        employerContainer?.SetActive(hired);
        if (linkView != null) linkView.Enabled = !hired;
        if (buttonColor != null) buttonColor.Enabled = !hired;
    }
}
