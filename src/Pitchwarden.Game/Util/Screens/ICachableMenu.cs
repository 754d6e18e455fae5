namespace Pitchwarden.Game.Util.Screens;

/// <summary>Marks the root component of a screen that the screen cache keeps alive between visits.</summary>
public interface ICachableMenu;
