/*
 * Checks that pressing a club's crest asks for that club's squad, and only for clubs run by a
 * manager. Each test gives the mediator its own signal whose listener adds the club to the shown
 * list, and calls OnSwitchMenu directly in place of a press. The second test does this on a
 * transfer card built from its template and also checks that the card's buttons and the player
 * list keep separate transfer flags.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Screens;

public class ForeignSquadLinkTests
{
    private readonly List<ClubVO> shown = new();

    /// <summary>
    /// Builds a cell whose crest lies in a child object, with the mediator on the cell itself. A
    /// null club leaves the crest without data, which is the empty cell.
    /// </summary>
    private ForeignSquadLinkMediator Link(ClubVO? club)
    {
        var cell = new GameObject("Logo");
        var crest = new GameObject("Crest", cell).AddComponent(new ClubLogoRenderer());
        if (club != null) crest.Data = club;
        var signal = new ShowSquadByClubSignal();
        signal.AddListener((c, _) => shown.Add(c));
        return cell.AddComponent(new ForeignSquadLinkMediator { showSquadSignal = signal });
    }

    [Fact]
    public void A_managers_club_opens_its_squad_and_a_computer_club_or_an_empty_cell_opens_nothing()
    {
        var managed = new ClubVO { id = "c1", name = "Rovers" };
        Link(managed).OnSwitchMenu(new ContentChangeData());
        Link(new ClubVO { id = "c2", name = "Computer FC", isNpc = true }).OnSwitchMenu(new ContentChangeData());
        Link(null).OnSwitchMenu(new ContentChangeData());
        // The three presses share one list, so exactly one entry proves that the computer club and
        // the empty cell dispatched nothing.
        Assert.Equal([managed], shown);
    }

    [Fact]
    public void The_transfer_cards_club_opens_its_squad_and_the_list_leaves_the_cards_direct_transfer_answer_alone()
    {
        Engine.Reset(new FakeDeviceClock());
        var page = new GameObject("Page");
        var card = Pitchwarden.Game.Mvcs.Squad.View.SquadCardTemplate.Build(page, System.Numerics.Vector2.Zero, 400, 600, clubLink: true);
        var managed = new ClubVO { id = "c1", name = "Rovers" };
        card.clubLogoRenderer!.Data = managed;
        var link = page.GetComponentInChildren<ForeignSquadLinkView>(true)!;
        var signal = new ShowSquadByClubSignal();
        signal.AddListener((c, _) => shown.Add(c));
        // No context runs here to create mediators, so the test attaches one to the view's object
        // by hand.
        link.GameObject.AddComponent(new ForeignSquadLinkMediator { showSquadSignal = signal }).OnSwitchMenu(new ContentChangeData());
        Assert.Equal([managed], shown);

        // the card's buttons hold the selected player's answer; the list's flag (its first row's club) is its own
        var buttons = page.GetComponentInChildren<UIForeignFieldPlayerActionButtons>(true)!;
        var list = new GameObject("List", page).AddComponent(new FieldPlayerListView());
        buttons.CanTransferDirectly = true;
        // Set after the buttons' flag and to the opposite value, so a list that passed its flag on
        // to the card would turn the buttons' answer to false.
        list.CanTransferDirectly = false;
        Assert.True(buttons.CanTransferDirectly);
    }
}
