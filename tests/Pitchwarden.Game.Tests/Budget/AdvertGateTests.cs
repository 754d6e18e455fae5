/*
 * Checks two things about adverts that come before the game goes on: which views are marked to
 * show one, and which managers get to see it. The first test builds the real screens and reads
 * their flag; the second runs the advert command against a fake service that counts requests.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>Where the game puts an advert before going on, and who sees it.</summary>
public sealed class AdvertGateTests
{
    [Fact]
    public void The_last_match_tile_and_the_youth_player_letter_come_behind_an_advert()
    {
        var home = HomeTemplate.Build();
        // Passing true also searches inactive objects, so the tile is found even if the template
        // starts hidden.
        var tile = Assert.Single(home.GetComponentsInChildren<MatchResultView>(true));
        Assert.True(tile.showAdToContinue);
        GameObject.Destroy(home);

        var inbox = InboxScreen.Template().Instantiate();
        Assert.True(Assert.Single(inbox.GetComponentsInChildren<NewYouthPlayerButtonRenderer>(true)).showAdToContinue);
        GameObject.Destroy(inbox);
    }

    private sealed class Ads : IAdsService
    {
        public int Shown;
        public void Init() { }
        /// <summary>
        /// Counts the request and calls neither callback, so any callback seen in the test was made
        /// by the command itself.
        /// </summary>
        public void ShowAd(Action? onSuccessCallback, Action? OnFailedCallback) => Shown++;
    }

    /// <summary>
    /// With 30 days free of adverts, an account of 31 days sees one and accounts of 29 or 2 days do
    /// not. Revenue above zero rules the advert out even at 400 days.
    /// </summary>
    [Theory]
    [InlineData(0f, 31, true)]
    [InlineData(0f, 29, false)]
    [InlineData(0f, 2, false)]
    [InlineData(4.99f, 400, false)]
    public void Only_a_manager_who_never_paid_sees_the_advert_once_his_account_is_old_enough(float revenue, int ageDays, bool advert)
    {
        var ads = new Ads();
        var went = 0;
        new ShowAdCommand
        {
            // Counts how often the manager is let through to where he was going.
            showAdSignalCallbacks = new ShowAdSignalCallbacks { OnSuccessCallback = () => went++ },
            playerModel = new PlayerModel { MyPlayer = new PlayerVO { id = ObjectId.FromString("p"), revenue = revenue, creationTimeInMilliseconds = GameTimer.Now - ageDays * AdsUtil.DayMs } },
            configurationModel = new ConfigurationModel { GameConfiguration = new GameConfigurationVO { daysWithoutAdsForNPUs = 30 } },
            adsService = ads,
        }.Execute();
        // the advert's own end calls the callback; without one the manager goes on at once
        Assert.Equal(advert ? (1, 0) : (0, 1), (ads.Shown, went));
    }
}
