/*
 * Checks the player profile card on a test engine: the request for an unloaded club, the rotating
 * status icons and the trying on of looks. Each test resets the engine with a fake clock, builds
 * its game objects by hand and drives them through signals, drop calls or simulated frames. The
 * try-on tests get their wired view, drop zone, figure and accept button from one helper. The
 * figure merely stores the player it is handed, so a test can tell a trial copy from the player's
 * own record by reference.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class PlayerCardTests
{
    /// <summary>
    /// Adds nothing to its base; it gives the test a type of its own to attach and register.
    /// </summary>
    private sealed class DetailMediator : AbstractFieldPlayerDetailMediator;

    [Fact]
    public void A_player_of_an_unloaded_club_asks_for_the_club_and_is_shown_again_when_it_arrives()
    {
        Engine.Reset(new FakeDeviceClock());
        var card = new GameObject("Card");
        var status = UiFactory.Label(card, "Status", "", 14);
        var view = card.AddComponent(new FieldPlayerProfileView { status = status });
        var loads = new List<ObjectId>();
        var load = new LoadClubSignal();
        load.AddListener(loads.Add);
        var clubUpdated = new ClubUpdatedSignal();
        var selected = new FieldPlayerSelectedSignal();
        var mediator = card.AddComponent(new DetailMediator
        {
            view = view, fieldPlayerSelectedSignal = selected, fieldPlayerUpdateSignal = new FieldPlayerUpdatedSignal(),
            loadClubSignal = load, clubUpdatedSignal = clubUpdated, clubModel = new ClubModel(),
        });
        // Registered by hand once view, signals and model are assigned, and before the first
        // dispatch, which the mediator has to hear.
        mediator.OnRegister();
        // With an id but no time stamp the club counts as unloaded, so selecting its player must
        // request c9 and still show the player at once.
        var club = new ClubVO { id = "c9" };
        var player = new FieldPlayerVO { lastName = "Far", club = club, freshnes = 6 };
        selected.Dispatch(player);
        Assert.Equal(["c9"], loads.Select(l => l.ToString()));
        Assert.Same(player, view.Data);

        // The same club instance is filled and then announced, as a finished load would do. The
        // stamp is what keeps the second selection below from sending another request, so loads
        // stays at one entry.
        club.name = "Loaded";
        club.updateTimeStamp = 1;
        player.freshnes = 2;
        clubUpdated.Dispatch(club);
        Assert.Contains(FieldPlayerStatusLine.Entries(player), e => e.Icon == "Exclamation_Mark");
        selected.Dispatch(player);
        Assert.Single(loads);
    }

    [Fact]
    public void The_status_line_lists_its_entries_in_order_and_rotates_every_three_seconds()
    {
        Engine.Reset(new FakeDeviceClock());
        // Two cards with three suspended matches between them give two entries: one per card, not
        // per match. A yellow-red card shows the same icon as a red one, and freshness 6 adds no
        // tick while the player is suspended.
        var both = new FieldPlayerVO
        {
            freshnes = 6, age = 20, maxAge = 34, isSellable = true, contractRemainingDuration = 3,
            receivedCards = [new CardVO { cardType = CardTypes.yellowRed, suspendedMatches = [new MatchVO()] }, new CardVO { cardType = CardTypes.red, suspendedMatches = [new MatchVO(), new MatchVO()] }],
        };
        Assert.Equal(["CardRed", "CardRed"], FieldPlayerStatusLine.Entries(both).Select(e => e.Icon));
        // Freshness 4 is the lowest value shown here with a tick. At 3.9 the tick goes and the
        // exclamation mark comes last, behind the contract icon, so the order changes as well as
        // the icon.
        var expiring = new FieldPlayerVO { freshnes = 4, age = 20, maxAge = 34, isSellable = true, contractRemainingDuration = 1 };
        Assert.Equal(["TickIcon", "IconContractRunningOut"], FieldPlayerStatusLine.Entries(expiring).Select(e => e.Icon));
        expiring.freshnes = 3.9f;
        Assert.Equal(["IconContractRunningOut", "Exclamation_Mark"], FieldPlayerStatusLine.Entries(expiring).Select(e => e.Icon));

        var card = new GameObject("Card");
        var icon = UiFactory.Sprite(card, "Icon", "TickIcon", 20, 20, Theme.Text);
        var view = card.AddComponent(new FieldPlayerProfileView { statusIcon = icon, status = UiFactory.Label(card, "Status", "", 14) });
        expiring.freshnes = 4;
        view.Data = expiring;
        // One frame lets the view put up the first entry before the timed steps begin.
        Engine.RunFrames(1);
        Assert.Equal("TickIcon", icon.SpriteName);
        // 31 frames of 0.1 s make 3.1 s, just past the three-second switch, so float rounding
        // can't leave the sum short of it. The next 30 frames pass the second switch, and with two
        // entries the rotation wraps back to the first.
        Engine.RunFrames(31, 0.1f);
        Assert.Equal("IconContractRunningOut", icon.SpriteName);
        Engine.RunFrames(30, 0.1f);
        Assert.Equal("TickIcon", icon.SpriteName);
        // Clearing the data hides the whole card object, not just its icon.
        view.Data = null;
        Assert.False(card.ActiveSelf);
    }

    private sealed class Figure : IRenderer<FieldPlayerVO>
    {
        public FieldPlayerVO? Data { get; set; }
    }

    /// <summary>
    /// Builds an owned item whose instance id differs from its item id by the prefix "i_"; the
    /// asset is what the figure is later checked for.
    /// </summary>
    private static InventoryItemInstanceVO Look(string id, InventoryItemType type, string asset) =>
        new() { id = "i_" + id, item = new InventoryItemVO { id = id, type = type, asset = asset } };

    // a card with a figure, its drop zone and its accept button
    private static (FieldPlayerProfileView View, HairBeardTattooDropHandler Zone, Figure Figure, GameObject Keep) TryOnCard()
    {
        Engine.Reset(new FakeDeviceClock());
        var card = new GameObject("Card");
        var keep = new GameObject("AcceptLook", card);
        var figure = new Figure();
        var zone = new GameObject("Avatar", card).AddComponent(new HairBeardTattooDropHandler());
        // The view comes last because it is handed the figure, zone and button, which must exist
        // by then.
        var view = card.AddComponent(new FieldPlayerProfileView
        {
            showSlotsForThisContext = true, avatar = figure, HairBeardTattooDropContainer = zone, acceptVisualAppearanceButton = keep,
        });
        return (view, zone, figure, keep);
    }

    [Fact]
    public void A_hair_cut_and_a_beard_dropped_on_the_figure_are_tried_on_and_kept_together_by_the_accept_button()
    {
        var (view, zone, figure, keep) = TryOnCard();
        // The player starts with a haircut record that holds no item. If the trial wrote into that
        // shared record instead of a copy, the null check on player.haircut.item below would catch
        // it.
        var player = new FieldPlayerVO { id = "fp", lastName = "Far", freshnes = 6, haircut = new FieldPlayerVanityVo() };
        view.Data = player;
        Assert.False(keep.ActiveSelf);
        var kept = new List<FieldPlayerCustomAppearanceVO>();
        var closed = 0;
        view.changeAppearanceSignal.AddListener(kept.Add);
        view.closeInventoryListSignal.AddListener(() => closed++);

        var hair = Look("hair_afro", InventoryItemType.vanityHair, "HairAfro");
        var beard = Look("beard_full", InventoryItemType.vanityBeard, "BeardFull");
        var dragged = new GameObject("Dragged");
        // Two drops in a row must add up: the beard may not replace the hair already on trial.
        zone.OnDropElement(hair, dragged, zone.GameObject);
        zone.OnDropElement(beard, new GameObject("Dragged2"), zone.GameObject);
        Engine.RunFrames(1);

        Assert.True(dragged.IsBeingDestroyed);
        Assert.True(keep.ActiveSelf);
        // the figure wears the trial; the player's own record does not
        Assert.NotSame(player, figure.Data);
        Assert.Equal("HairAfro", figure.Data!.haircut!.item!.asset);
        Assert.Equal("BeardFull", figure.Data.beard!.item!.asset);
        Assert.Null(player.haircut!.item);

        // Accepting sends one signal that carries both dropped instances and the original player
        // rather than the trial copy, then closes the inventory list and ends the trial.
        view.OnAcceptVisualAppearanceButtonClick();
        var look = Assert.Single(kept);
        Assert.Same(hair, look.hairCut);
        Assert.Same(beard, look.facialHair);
        Assert.Same(player, look.fieldplayer);
        Assert.Equal(1, closed);
        Assert.False(keep.ActiveSelf);
        Assert.False(view.IsTryingOn);
    }

    [Fact]
    public void A_boost_dropped_on_the_figure_is_refused_and_a_closed_list_takes_an_unkept_look_off()
    {
        var (view, zone, figure, keep) = TryOnCard();
        var player = new FieldPlayerVO { id = "fp", freshnes = 6 };
        view.Data = player;
        // Counts consumed items, so the test shows that a refused boost is neither used up nor
        // starts a trial that would reveal the accept button.
        var used = 0;
        view.consumeItemSignal.AddListener((_, _) => used++);
        zone.OnDropElement(Look("strength_boost_1", InventoryItemType.strengthBoost, "strength_boost_silver"), new GameObject("Dragged"), zone.GameObject);
        Assert.Equal(0, used);
        Assert.False(keep.ActiveSelf);

        zone.OnDropElement(Look("tattoo_1", InventoryItemType.vanityTattoo, "Tattoo1"), new GameObject("Dragged"), zone.GameObject);
        Assert.True(keep.ActiveSelf);
        // Closing the list without accepting drops the trial: the figure gets the player's own
        // record back, the very same instance.
        view.OnInventoryListClosed();
        Assert.False(keep.ActiveSelf);
        Assert.Same(player, figure.Data);
    }
}
