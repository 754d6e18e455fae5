using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>The row list of the inbox.</summary>
public class UILetterList : UIList<LetterVO>;
