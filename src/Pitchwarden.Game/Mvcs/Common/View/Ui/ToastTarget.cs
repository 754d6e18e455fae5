using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>A link target of a toast template: the screen a toast with this option opens.</summary>
public sealed record ToastTarget(MenuLinkOptions option, UiTemplate<Behaviour>? template);
