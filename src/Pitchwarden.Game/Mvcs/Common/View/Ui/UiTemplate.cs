using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Builds a dialog's object tree under the parent and returns its dialog component.</summary>
public delegate T UiTemplate<out T>(GameObject parent) where T : Behaviour;
