namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Which kind of dialog a template builds; only its accent and badge differ.</summary>
public enum DialogKind { Error, Info, Decision, Input, Rating, Update }
