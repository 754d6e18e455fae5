namespace Pitchwarden.Game.Util.Formula;

/// <summary>A formula that cannot be parsed, is refused, or fails while it is evaluated.</summary>
public sealed class FormulaException(string message, Exception? inner = null) : Exception(message, inner);
