using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

/// <summary>
/// The transfer overview's list: the rows of the chosen tab; the other club's columns and the status icons are
/// given the own club once the rows are there.
/// </summary>
public class TransferOverviewView : ListView<TransferOverviewEntryVO>
{
    public readonly Signal<TransferOverviewTabType> dataRequiredSignal = new();
    public Routine? setMyClubDataRoutine;
    /// <summary>Shown while the tab has no rows.</summary>
    public UiLabel? emptyNote;
    private ClubVO? _myClub;

    protected override void Start()
    {
        base.Start();
        // rows are made one per frame: the ones made after the club was handed out get it once all are there
        if (_list != null) _list.renderSignal.AddListener(_ => { if (_myClub != null) SetMyClubData(_myClub); });
    }

    /// <summary>A tab button's handler.</summary>
    public void SetTab(TransferOverviewTabTypeSelector selector) => dataRequiredSignal.Dispatch(selector.overviewEntryType);

    public void SetRows(IList<TransferOverviewEntryVO>? rows)
    {
        Data = rows;
        emptyNote?.GameObject.SetActive(rows is not { Count: > 0 });
    }

    public void SetMyClubData(ClubVO club)
    {
        _myClub = club;
        if (setMyClubDataRoutine != null)
        {
            StopAllRoutines();
            setMyClubDataRoutine = null;
        }
        if (!GameObject.ActiveInHierarchy) return;
        var routine = StartRoutine(GiveMyClub(club));
        if (routine.IsRunning) setMyClubDataRoutine = routine;
    }

    private IEnumerator GiveMyClub(ClubVO club)
    {
        yield return WaitForEndOfFrame.Instance;
        foreach (var cell in GameObject.GetComponentsInChildren<ITransferOverviewClubCell>(true)) cell.SetMyClubId(club.id);
        setMyClubDataRoutine = null;
    }
}
