/*
 * Checks the design events an in-app advert model sends when a placement is shown or clicked. The
 * model remembers the placement last set, so SetInAppAdData has to come before the tracking calls
 * that should name it. A listener on the signal writes every event down as its name and value.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Impl;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Tests.Analytics;

/// <summary>The in-app adverts' "shown" and "clicked" design events.</summary>
public sealed class InAppAdAttributionTests
{
    private readonly List<string> _events = new();
    private readonly InAppAdAttributionModel _model;

    public InAppAdAttributionTests()
    {
        var signal = new TrackDesignEventSignal();
        signal.AddListener((name, value) => _events.Add(name + " " + value));
        _model = new InAppAdAttributionModel { trackDesignEventSignal = signal };
    }

    [Fact]
    public void A_letter_shop_button_counts_as_shown_once_per_session_and_every_click_counts()
    {
        // The names only stand for two passes. Setting the same placement again does not make the
        // letter button count as shown a second time, while both clicks are sent.
        foreach (var _ in new[] { "first letter", "second letter" })
        {
            _model.SetInAppAdData(AdType.letterShopButton, Currency.none);
            _model.TrackAdShown();
            _model.TrackShopButtonClicked();
        }
        Assert.Equal(["inAppAds:shown:letterShopButton:none 1", "inAppAds:clicked:letterShopButton:none 1", "inAppAds:clicked:letterShopButton:none 1"], _events);
    }

    [Fact]
    public void Nothing_remembered_or_a_reset_sends_no_click_while_other_placements_count_as_shown_each_time()
    {
        // No placement has been set yet, so the click sends nothing.
        _model.TrackShopButtonClicked();
        _model.SetInAppAdData(AdType.lastMatchVideoAd, Currency.none);
        _model.TrackAdShown();
        // The once-per-session rule of the letter button does not hold for this placement, so a
        // second event is expected.
        _model.TrackAdShown();
        _model.ResetInAppAdData();
        _model.TrackShopButtonClicked();
        // After a reset a showing is still sent, as "none:none", whereas a click is dropped.
        _model.TrackAdShown();
        Assert.Equal(["inAppAds:shown:lastMatchVideoAd:none 1", "inAppAds:shown:lastMatchVideoAd:none 1", "inAppAds:shown:none:none 1"], _events);
    }

    [Fact]
    public void The_coin_tile_reports_its_showing_and_the_coin_shop_opened_after_it()
    {
        _model.SetInAppAdData(AdType.homeContextCurrency2Ad, Currency.currency2);
        _model.TrackAdShown();
        _model.TrackShopButtonClicked();
        Assert.Equal(["inAppAds:shown:homeContextCurrency2Ad:currency2 1", "inAppAds:clicked:homeContextCurrency2Ad:currency2 1"], _events);
    }
}
