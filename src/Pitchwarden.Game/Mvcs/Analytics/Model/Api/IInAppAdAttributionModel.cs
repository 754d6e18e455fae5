using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Analytics.Model.Api;

/// <summary>The in-app advert the manager touched last, and the design events of its showing and of the shop opened after it.</summary>
public interface IInAppAdAttributionModel : IModel<InAppAdVO>
{
    void SetInAppAdData(AdType adType, Currency currencyType);

    void TrackAdShown();

    void TrackShopButtonClicked();

    void ResetInAppAdData();
}
