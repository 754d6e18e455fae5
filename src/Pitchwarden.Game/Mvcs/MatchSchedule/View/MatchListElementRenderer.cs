/*
 * Draws one match into a row when the list hands it over through Data. The row also needs to know
 * the manager's club, which it does not receive with the match: it climbs the object tree to the
 * MatchListView above it and reads myClub there.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>One schedule row: both clubs with their badges, the score of a finished match, the manager's match lit.</summary>
public class MatchListElementRenderer : Behaviour, IRenderer<MatchVO>
{
    public const string NoResult = "-:-";

    public UiLabel? leftTeam;
    public UiLabel? rightTeam;
    public UiLabel? result;
    public ClubCrest? leftLogo;
    public ClubCrest? rightLogo;
    public UiWidget? highlight;

    private MatchVO? _data;
    private MatchListView? _parent;

    public MatchVO? Data
    {
        get => _data;
        set
        {
            // A null match is ignored, so the row keeps showing the previous one.
            if (value == null) return;
            _data = value;
            Render();
        }
    }

    /// <summary>
    /// Looked up on first use and then kept. A failed search is not kept, so the next render tries
    /// again.
    /// </summary>
    private MatchListView? ParentView => _parent ??= FindParent();

    /// <summary>"2:1" for a finished match, "-:-" otherwise.</summary>
    public static string ResultText(MatchVO match) => match.isFinished ? match.goalsHome + ":" + match.goalsGuest : NoResult;

    /// <summary>Whether the row belongs to the manager's club.</summary>
    public static bool IsHighlighted(MatchVO match, ClubVO? myClub) =>
        myClub?.id is { } id && (match.clubHome?.id == id || match.clubGuest?.id == id);

    private void Render()
    {
        if (_data == null) return;
        if (leftTeam != null) leftTeam.Text = _data.clubHome?.name ?? "";
        if (rightTeam != null) rightTeam.Text = _data.clubGuest?.name ?? "";
        leftLogo?.Show(_data.clubHome);
        rightLogo?.Show(_data.clubGuest);
        if (result != null) result.Text = ResultText(_data);
        // The club is read at this moment only; setting myClub on the view later does not relight
        // rows already drawn. Without a parent view the row stays unlit.
        highlight?.GameObject.SetActive(IsHighlighted(_data, ParentView?.myClub));
    }

    private MatchListView? FindParent()
    {
        // Starts at the parent and stops at the nearest ancestor carrying the view.
        for (var o = GameObject.Parent; o != null; o = o.Parent)
            if (o.GetComponent<MatchListView>() is { } view) return view;
        return null;
    }
}
