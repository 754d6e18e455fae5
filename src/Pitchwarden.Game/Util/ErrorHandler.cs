/*
 * Callers chain OnError, Ignore, OnUnhandledError and Always, then call Handle, which acts on what
 * is registered by then. Handle looks at the record's code first and at its key and value pairs
 * second, then logs according to whether anything matched. The static Handle works apart from
 * these registrations, and the static log methods format a record through GetErrorString.
 */
using System.Globalization;
using System.Text;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Decides what happens with one backend error record: reactions per error code and per (key, value) pair,
/// ignore lists, a callback for everything unhandled and one for every case. Unhandled records are always
/// logged as errors; handled ones only as warnings in development or preview builds.
/// </summary>
public sealed class ErrorHandler
{
    private const string ErrorCodeKey = "ErrorCode";

    private readonly List<ErrorCodes> _ignoreCodeList = new();
    private readonly List<(string key, object? value)> _ignoreMessageList = new();
    /// <summary>
    /// Holds one reaction per code; registering the same code again replaces the earlier one.
    /// </summary>
    private readonly Dictionary<ErrorCodes, Action> _codeHandlers = new();
    /// <summary>
    /// Key and value must both be equal, the value's type included: a reaction registered for an
    /// int 5 does not fire for a long 5.
    /// </summary>
    private readonly Dictionary<(string key, object? value), Action> _messageHandlers = new();
    private Action? unHandledCallBack;
    private Action? alwaysCallBack;
    private readonly GSData errors;
    private readonly string? prefix;

    public ErrorHandler(GSData errors) : this(errors, null, null)
    {
    }

    public ErrorHandler(GSData errors, string? prefix) : this(errors, null, prefix)
    {
    }

    public ErrorHandler(GSData errors, Action? unHandledCallBack) : this(errors, unHandledCallBack, null)
    {
    }

    public ErrorHandler(GSData errors, Action? unHandledCallBack, string? prefix)
    {
        // A null record is replaced, so Handle can read errors without null checks.
        this.errors = errors ?? new GSData();
        this.unHandledCallBack = unHandledCallBack;
        this.prefix = prefix;
    }

    public ErrorHandler OnError(ErrorCodes code, Action callBack)
    {
        _codeHandlers[code] = callBack;
        return this;
    }

    public ErrorHandler OnError(string error, object? message, Action callBack)
    {
        _messageHandlers[(error, message)] = callBack;
        return this;
    }

    public ErrorHandler Ignore(ErrorCodes code)
    {
        _ignoreCodeList.Add(code);
        return this;
    }

    public ErrorHandler Ignore(string error, object? message)
    {
        _ignoreMessageList.Add((error, message));
        return this;
    }

    public ErrorHandler OnUnhandledError(Action callBack)
    {
        // Replaces a callback given to the constructor.
        unHandledCallBack = callBack;
        return this;
    }

    public ErrorHandler Always(Action callBack)
    {
        alwaysCallBack = callBack;
        return this;
    }

    /// <summary>Runs the reactions. An exception from a reaction reaches the caller and ends the handling.</summary>
    public void Handle()
    {
        var handled = false;
        if (errors.TryGetValue(ErrorCodeKey, out var rawCode) && TryReadCode(rawCode, out var code))
        {
            if (_codeHandlers.TryGetValue(code, out var reaction))
            {
                reaction();
                handled = true;
            }
            else
            {
                // The ignore list counts only for a code without a reaction of its own.
                handled = _ignoreCodeList.Contains(code);
            }
        }

        // Runs even when the code was already handled, and visits the ErrorCode entry too, so one
        // record can set off several reactions.
        foreach (var (key, value) in errors.BaseData)
        {
            if (_messageHandlers.TryGetValue((key, value), out var reaction))
            {
                reaction();
                handled = true;
            }
            else if (_ignoreMessageList.Contains((key, value)))
            {
                handled = true;
            }
        }

        if (handled)
        {
            if (BuildInfo.IsDevelopmentBuild || BackendSettings.IsPreviewBuild) LogWarning(errors, prefix);
        }
        else
        {
            unHandledCallBack?.Invoke();
            LogError(errors, prefix);
        }

        // Reached on both paths, but not when an earlier callback threw.
        alwaysCallBack?.Invoke();
    }

    /// <summary>Runs every handler whose key equals the value under <paramref name="errorKey"/>; true when one ran.</summary>
    public static bool Handle(GSData errors, string errorKey, IEnumerable<KeyValuePair<object, Action<string, object?>>> handlers)
    {
        var ran = false;
        foreach (var (key, value) in errors.BaseData)
        {
            if (key != errorKey) continue;
            foreach (var (handlerKey, action) in handlers)
            {
                // A null value matches no handler. The loop goes on after a match, so several
                // handlers can run for one entry.
                if (!handlerKey.Equals(value)) continue;
                action(key, value);
                ran = true;
            }
        }
        return ran;
    }

    /// <summary>
    /// The longer name is needed because plain Log means this method inside the class.
    /// </summary>
    public static void Log(GSData errors, LogLevel logType, string? prefix) =>
        Platform.Engine.Log.Write(logType, GetErrorString(errors, prefix), "");

    public static void LogError(GSData errors, string? prefix) => Log(errors, LogLevel.Error, prefix);

    public static void LogWarning(GSData errors, string? prefix) => Log(errors, LogLevel.Warning, prefix);

    /// <summary>
    /// Writes at Info level.
    /// </summary>
    public static void LogDebug(GSData errors, string? prefix) => Log(errors, LogLevel.Info, prefix);

    /// <summary>The prefix (when given) and one "key => value" line per entry, each ending with a line break.</summary>
    public static string GetErrorString(GSData? errors, string? prefix)
    {
        // With prefix "Login" and one entry a = 1, the result is the line "Login" followed by the
        // line "a => 1".
        var text = new StringBuilder();
        if (!string.IsNullOrEmpty(prefix)) text.Append(prefix).Append(Environment.NewLine);
        if (errors == null) return text.ToString();
        foreach (var (key, value) in errors.BaseData)
            text.Append(key).Append(" => ").Append(ValueText(value)).Append(Environment.NewLine);
        return text.ToString();
    }

    /// <summary>
    /// Calls itself for list items, so a list of 1, null and "a" becomes "[1, , a]". The invariant
    /// culture keeps 1.5 from turning into "1,5" on some devices.
    /// </summary>
    private static string ValueText(object? value) => value switch
    {
        null => "",
        GSData record => record.JSON,
        List<object?> list => "[" + string.Join(", ", list.Select(ValueText)) + "]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // a code that is neither a number nor numeric text counts as no code: the pairs still apply
    private static bool TryReadCode(object? raw, out ErrorCodes code)
    {
        code = ErrorCodes.UNKNOWN;
        switch (raw)
        {
            // The range is checked before the cast, which could otherwise wrap: 4294967297 would
            // turn into code 1.
            case long l when l is >= int.MinValue and <= int.MaxValue:
                code = (ErrorCodes)(int)l;
                return true;
            // The cast drops the fraction, so 12.7 reads as 12; NaN fails the range test and
            // counts as no code.
            case double d when d is >= int.MinValue and <= int.MaxValue:
                code = (ErrorCodes)(int)d;
                return true;
            // A sign and surrounding spaces are accepted, so " 12 " reads as 12. As with numbers,
            // nothing checks that the enum defines the result.
            case string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed):
                code = (ErrorCodes)parsed;
                return true;
            default:
                return false;
        }
    }
}
