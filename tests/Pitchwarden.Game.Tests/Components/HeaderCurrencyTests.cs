/*
 * Tests the header's two currency pills on a header built from the real template. One test checks
 * the icons; the other sends account changes through the mediator and runs frames until the labels
 * have counted to their new amounts.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class HeaderCurrencyTests
{
    public HeaderCurrencyTests() => Engine.Reset(new FakeDeviceClock());

    private static HeaderView Header() => HeaderTemplate.Build(UiFactory.CreateRoot().GameObject);

    /// <summary>
    /// Each pill has a child called "Icon", so the parent's name tells them apart. Inactive sprites
    /// are searched too, and Single fails if there is no match or more than one.
    /// </summary>
    private static string? Icon(HeaderView header, string pill) =>
        header.GameObject.GetComponentsInChildren<UiSprite>(true).Single(s => s.GameObject.Name == "Icon" && s.GameObject.Parent!.Name == pill).SpriteName;

    [Fact]
    public void The_club_money_shows_as_cash_and_the_premium_coins_as_a_coin()
    {
        var header = Header();
        Assert.Equal(("cash", "coin"), (Icon(header, "Money"), Icon(header, "Coins")));
        Assert.Equal((CurrencyIcons.Money, CurrencyIcons.Coins), (CurrencyIcons.Sprite(Currency.currency1), CurrencyIcons.Sprite(Currency.currency2)));
    }

    [Fact]
    public void A_pushed_change_of_the_own_account_counts_the_header_to_the_new_amounts()
    {
        var header = Header();
        var me = new PlayerVO { id = "me", standardMoney = 10_000_000, premiumMoney = 50 };
        var model = new PlayerModel();
        model.MyPlayer = me;
        var mediator = new HeaderViewMediator { view = header, playerModel = model };
        mediator.OnPlayerUpdated(me);
        // The amounts count up over several frames, so the label is read only after 120 of them.
        Engine.RunFrames(120);
        Assert.Equal("50", header.premiumMoney!.Text);

        // spent 10 coins, granted 5 M: the shared account changes in place and comes again
        me.premiumMoney = 40;
        me.standardMoney = 15_000_000;
        // The same object is passed again with new amounts, so the header can detect the change
        // only against the amounts it remembers, not against the earlier record.
        mediator.OnPlayerUpdated(me);
        Engine.RunFrames(120);
        Assert.Equal("40", header.premiumMoney.Text);
        Assert.Equal(new CurrencyFormatter().Format(15_000_000L), header.standardMoney!.Text);

        // someone else's account leaves the header as it is
        mediator.OnPlayerUpdated(new PlayerVO { id = "friend", premiumMoney = 999 });
        // The frames run here too, so that a count wrongly started by the foreign account would
        // show.
        Engine.RunFrames(120);
        Assert.Equal("40", header.premiumMoney.Text);
    }
}
