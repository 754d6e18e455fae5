/*
 * Isolates tests that share process-wide state. xUnit builds a new instance for each test case, so
 * the constructor resets engine, clock, localization and formatter before the test body, and
 * Dispose clears the localization and formatter again and puts the cultures back. Derived classes
 * load tables and inspect log lines through the helpers.
 */
using System.Globalization;
using System.Text;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Localization;

using Localization = Pitchwarden.Game.Util.Localization;

/// <summary>A fresh engine, table and culture per test, and the log lines the test caused.</summary>
public abstract class LocalizationTestBase : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body and the test, so these hold the cultures
    /// from before UseCulture or a test changes them.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;
    protected readonly FakeDeviceClock Clock = new(new DateTime(2026, 12, 24, 17, 30, 0, DateTimeKind.Utc));
    protected readonly List<(LogLevel level, string message)> Logged = new();

    protected LocalizationTestBase()
    {
        Engine.Reset(Clock);
        GameTimer.ResetClock();
        Localization.Reset();
        DurationFormatter.Reset();
        Log.MessageReceived += (level, message, _) => Logged.Add((level, message));
    }

    protected static bool LoadTable(string csv, bool merge = false) =>
        Localization.LoadCSV(Encoding.UTF8.GetBytes(csv), merge);

    protected static void UseCulture(string name) =>
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    /// <summary>
    /// Both level and full text must match; a message that merely contains the text does not count.
    /// </summary>
    protected bool WasLogged(LogLevel level, string message) =>
        Logged.Any(l => l.level == level && l.message == message);

    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
        Localization.Reset();
        DurationFormatter.Reset();
        GC.SuppressFinalize(this);
    }
}
