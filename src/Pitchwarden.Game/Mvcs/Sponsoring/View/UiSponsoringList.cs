using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>The rows of the sponsor list.</summary>
public class UiSponsoringList : UIList<SponsorshipVO>;
