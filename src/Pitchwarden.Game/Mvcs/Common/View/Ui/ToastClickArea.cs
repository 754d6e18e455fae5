using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Hands a tap on the toast's card to the toast.</summary>
internal sealed class ToastClickArea : Behaviour, IUiEventHandler
{
    public void OnClick() => GameObject.GetComponentInParent<AbstractStackableUiMessage>()?.OnClicked();
}
