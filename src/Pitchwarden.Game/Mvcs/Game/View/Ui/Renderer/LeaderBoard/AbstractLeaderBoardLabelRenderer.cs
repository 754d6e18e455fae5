using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A text cell of a leaderboard row; its value can be given but not read back.</summary>
public abstract class AbstractLeaderBoardLabelRenderer : LabelRenderer, IRenderer<LeaderBoardEntryVO>
{
    public LeaderBoardEntryVO? Data
    {
        get => throw new NotImplementedException("A leaderboard cell only shows its value");
        set
        {
            if (value != null) Show(value);
        }
    }

    protected virtual void Show(LeaderBoardEntryVO entry) => SetText(Text(entry));

    protected abstract string Text(LeaderBoardEntryVO entry);

    protected static string N(long n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
