using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Screens;

public class ForeignSquadLinkTests
{
    private readonly List<ClubVO> shown = new();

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
        Assert.Equal([managed], shown);
    }
}
