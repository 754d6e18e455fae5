/*
 * Opens three kinds of dialog and destroys them out of order, checking after each step which cover
 * is enabled, as governed by the static UiModalCover.stack that DialogScene clears beforehand.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Tests.Dialogs.DialogScene;

namespace Pitchwarden.Game.Tests.Dialogs;

public class CoverStackTests
{
    [Fact]
    public void OnlyTheNewestCoverIsDrawnAndClosingItBringsThePreviousBack()
    {
        _ = new DialogScene();
        var dialogs = new Behaviour[]
        {
            UiMessageFactory.ShowDefaultErrorMessage("1", null, null, false)!,
            UiMessageFactory.ShowDefaultDecisionMessage("2", null, null, null)!,
            (Behaviour)UiMessageFactory.ShowDefaultInputMessage("3", null, null, null, null)!,
        };
        Frames();
        var covers = dialogs.Select(d => d.GameObject.GetComponent<UiModalCover>()!.cover!).ToArray();
        Assert.Equal([false, false, true], covers.Select(c => c.Enabled));

        // The middle dialog goes first: its cover was already off, so the third stays drawn and
        // the first must not come back yet.
        GameObject.Destroy(dialogs[1].GameObject);
        Frames();
        Assert.True(covers[2].Enabled);
        Assert.False(covers[0].Enabled);

        GameObject.Destroy(dialogs[2].GameObject);
        Frames();
        Assert.True(covers[0].Enabled);
        Assert.Single(UiModalCover.stack);
    }
}
