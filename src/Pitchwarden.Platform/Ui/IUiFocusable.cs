namespace Pitchwarden.Platform.Ui;

/// <summary>A control that Tab and Shift+Tab can move the focus to (it also needs an enabled collider).</summary>
public interface IUiFocusable;
