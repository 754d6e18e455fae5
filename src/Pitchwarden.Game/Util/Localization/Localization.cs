using System.Text;
using nietras.SeparatedValues;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// The process-wide table of the game's texts: one column per language, a selected language, lookups with
/// fallbacks, formatting, and the notification of everything that re-renders when the language or the table changes.
/// </summary>
public static class Localization
{
    /// <summary>The packaged table, under the output's resources folder.</summary>
    public const string PackagedTable = "Localization/localization.csv";

    private const string PackagedFolder = "Localization/";
    private const string LanguagePref = "Language";
    public const string DefaultLanguage = "English";

    // the packaged table as built into the game, for when its file is missing or damaged
    private const string BuiltInTableResource = "Pitchwarden.Game.Localization.csv";
    private static bool _packagedFaultReported;

    private sealed record PassedTable(byte[] Bytes, List<string> Keys);
    private static PassedTable? _passedPackaged;

    /// <summary>The keys of the packaged table (of its built-in copy when the file is damaged), in table order.</summary>
    internal static List<string> PackagedTableKeys()
    {
        var bytes = PackagedTableBytes();
        if (bytes == null) return [];
        return _passedPackaged is { } passed && bytes.AsSpan().SequenceEqual(passed.Bytes) ? passed.Keys : TableKeys(bytes);
    }

    /// <summary>
    /// The packaged table's bytes. When its file is missing or damaged, the copy built into the game, and the file
    /// is named once in the log: the texts stay readable instead of every label going blank.
    /// </summary>
    public static byte[]? PackagedTableBytes()
    {
        var bytes = PackagedResources.LoadBytes(PackagedTable);
        // the same file is asked for several times in a start; a table that passed is not read through again
        var passed = _passedPackaged;
        if (bytes != null && passed != null && bytes.AsSpan().SequenceEqual(passed.Bytes)) return bytes;
        List<string> keys = [];
        var fault = bytes == null ? "it is missing or cannot be read" : LocalizationTableCheck.CheckForm(bytes, out keys);
        if (fault == null)
        {
            _passedPackaged = new PassedTable(bytes!, keys);
            return bytes;
        }
        if (!_packagedFaultReported)
        {
            _packagedFaultReported = true;
            Log.Error($"The localization table {Path.Combine(PackagedResources.Root, PackagedTable)} is damaged ({fault}); " +
                      "the texts built into the game are used. Reinstall the game to mend it.");
        }
        using var stream = typeof(Localization).Assembly.GetManifestResourceStream(BuiltInTableResource);
        if (stream == null) return null;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>Called after the language or the table changed.</summary>
    public static OnLocalizeNotification? onLocalize;

    /// <summary>A table (or a single-language dictionary) has been loaded.</summary>
    public static bool localizationHasBeenSet;

    private static string[]? mLanguages;
    private static Dictionary<string, string> mOldDictionary = new();
    private static Dictionary<string, string[]> mDictionary = new();
    private static readonly Dictionary<string, string> mReplacement = new();
    private static int mLanguageIndex = -1;
    private static string? mLanguage;
    private static bool mMerging;

    /// <summary>Count key lookups in <see cref="usedKeys"/>.</summary>
    public static bool collectUsageStatistics;

    public static Dictionary<string, int> usedKeys = new();

    private static readonly char[] LeadingControl = Enumerable.Range(0, 32).Select(c => (char)c).ToArray();

    // keys already reported missing, so a label refreshed every frame logs once
    private static readonly HashSet<string> ReportedMissing = new();
    // the table loads on first use and may be read from several threads at once (the server computes matches side
    // by side, and a match names its anonymous players): every entry holds this while it reads or changes the tables
    private static readonly object Gate = new();

    /// <summary>
    /// The UI toolkit's current input scheme; texts may have a " Mobile" or " Controller" variant. The desktop game
    /// runs with the mouse scheme.
    /// </summary>
    public static ControlScheme currentScheme = ControlScheme.Mouse;

    /// <summary>Set by the UI layer: tells every UI root to refresh its localized labels.</summary>
    public static Action? broadcastOnLocalize;

    public static string? language
    {
        get
        {
            lock (Gate)
            {
                if (string.IsNullOrEmpty(mLanguage))
                {
                    mLanguage = Prefs.GetString(LanguagePref, DefaultLanguage);
                    LoadAndSelect(mLanguage);
                }
                return mLanguage;
            }
        }
        set
        {
            lock (Gate)
            {
                if (mLanguage == value) return;
                mLanguage = value;
                LoadAndSelect(value);
            }
        }
    }

    public static string[]? knownLanguages
    {
        get
        {
            lock (Gate)
            {
                if (!localizationHasBeenSet) LoadDictionary(Prefs.GetString(LanguagePref, DefaultLanguage), false);
                return mLanguages;
            }
        }
    }

    public static string? Get(string? key) => Get(key, false);

    /// <summary>The text of a key in the selected language; the key itself when no table holds it.</summary>
    public static string? Get(string? key, bool warnIfMissing)
    {
        if (string.IsNullOrEmpty(key)) return null;
        lock (Gate) return GetLocked(key, warnIfMissing);
    }

    private static string? GetLocked(string key, bool warnIfMissing)
    {

        if (collectUsageStatistics)
        {
            usedKeys.TryGetValue(key, out var count);
            usedKeys[key] = count + 1;
        }

        if (!localizationHasBeenSet) LoadDictionary(Prefs.GetString(LanguagePref, DefaultLanguage), false);

        if (mLanguages == null)
        {
            Log.Error("No localization data present");
            return null;
        }

        var lang = language;
        if (mLanguageIndex == -1) mLanguageIndex = Array.IndexOf(mLanguages, lang);
        if (mLanguageIndex == -1)
        {
            mLanguageIndex = 0;
            mLanguage = mLanguages[0];
            Log.Warning("Language not found: " + lang);
        }

        var variant = currentScheme switch
        {
            ControlScheme.Controller => key + " Controller",
            ControlScheme.Touch => key + " Mobile",
            _ => null,
        };
        if (variant != null)
        {
            if (mReplacement.TryGetValue(variant, out var replaced)) return replaced;
            if (mDictionary.TryGetValue(variant, out var variantTexts) && mLanguageIndex < variantTexts.Length)
                return variantTexts[mLanguageIndex];
            if (mOldDictionary.TryGetValue(variant, out var oldVariant)) return oldVariant;
        }

        if (mReplacement.TryGetValue(key, out var replacement)) return replacement;
        if (mDictionary.TryGetValue(key, out var texts))
        {
            if (mLanguageIndex < texts.Length && !string.IsNullOrEmpty(texts[mLanguageIndex])) return texts[mLanguageIndex];
            return texts.Length > 0 ? texts[0] : "";
        }
        if (mOldDictionary.TryGetValue(key, out var old)) return old;

        if (warnIfMissing && ReportedMissing.Add(key))
            Log.Debug("Localization key not found: '" + key + "' for language " + lang);
        return key;
    }

    public static string? Format(string key, object? parameter) => FormatWith(key, 1, parameter);

    public static string? Format(string key, object? parameter1, object? parameter2) =>
        FormatWith(key, 2, parameter1, parameter2);

    public static string? Format(string key, object? parameter1, object? parameter2, object? parameter3) =>
        FormatWith(key, 3, parameter1, parameter2, parameter3);

    public static string? Format(string key, params object?[] parameters) => FormatWith(key, parameters.Length, parameters);

    private static string? FormatWith(string key, int count, params object?[] parameters)
    {
        var text = Get(key);
        if (text == null) return null;
        try
        {
            return string.Format(text, parameters);
        }
        catch (FormatException)
        {
            Log.Error("string.Format(" + count + "): " + text);
            return text;
        }
    }

    /// <summary>The key of a text with a count in it: its "_one" form for exactly one where the table has one.</summary>
    public static string CountKey(string key, double count) => count == 1 && Exists(key + "_one") ? key + "_one" : key;

    public static bool Exists(string key)
    {
        lock (Gate)
        {
            if (!localizationHasBeenSet) language = Prefs.GetString(LanguagePref, DefaultLanguage);
            const string mobile = " Mobile";
            return mDictionary.ContainsKey(key + mobile) || mOldDictionary.ContainsKey(key + mobile)
                || mDictionary.ContainsKey(key) || mOldDictionary.ContainsKey(key);
        }
    }

    /// <summary>Loads a single-language "key = value" dictionary under the given language name.</summary>
    public static void Load(string name, string text)
    {
        lock (Gate) SetSingleLanguage(name, ReadDictionary(text));
    }

    /// <summary>Loads a CSV table (header: key column title, then the language names); false when it is rejected.</summary>
    public static bool LoadCSV(byte[]? bytes, bool merge)
    {
        lock (Gate) return LoadCsvLocked(bytes, merge);
    }

    private static bool LoadCsvLocked(byte[]? bytes, bool merge)
    {
        if (bytes == null) return false;
        List<string[]> rows;
        try
        {
            rows = ReadCsv(bytes);
        }
        catch (Exception e)
        {
            Log.Exception("Unreadable localization table", e);
            return false;
        }
        return LoadRowsLocked(rows, merge);
    }

    /// <summary>
    /// Reads a stored table's rows on a spare core (the first frame would spend some 15 ms on them). Null when
    /// the file is not there or cannot be read; <see cref="LoadCSV"/> then reads it itself and reports why.
    /// </summary>
    public static Task<List<string[]>?> ReadAhead(string path) => Task.Run(() =>
    {
        try { return File.Exists(path) ? ReadCsv(File.ReadAllBytes(path)) : null; }
        catch (Exception)
        {
            return null; // read again where it is loaded, which logs the fault
        }
    });

    /// <summary>As <see cref="LoadCSV"/>, from rows <see cref="ReadAhead"/> read.</summary>
    public static bool LoadRows(List<string[]> rows, bool merge)
    {
        lock (Gate) return LoadRowsLocked(rows, merge);
    }

    private static bool LoadRowsLocked(List<string[]> rows, bool merge)
    {
        if (rows.Count == 0 || rows[0].Length < 2) return false;

        var header = rows[0][1..];
        string[]? mergeLanguages = null;

        if (string.IsNullOrEmpty(mLanguage)) localizationHasBeenSet = false;

        if (!localizationHasBeenSet || (!merge && !mMerging) || mLanguages == null || mLanguages.Length == 0)
        {
            mDictionary.Clear();
            mLanguages = header;
            if (!localizationHasBeenSet)
            {
                mLanguage = Prefs.GetString(LanguagePref, header[0]);
                localizationHasBeenSet = true;
            }
            for (var i = 0; i < header.Length; i++)
                if (header[i] == mLanguage) mLanguageIndex = i;
        }
        else
        {
            mergeLanguages = header;
            foreach (var name in header)
            {
                if (Array.IndexOf(mLanguages, name) >= 0) continue;
                mLanguages = [.. mLanguages, name];
                foreach (var texts in mDictionary.Keys.ToList())
                {
                    var old = mDictionary[texts];
                    var grown = new string[mLanguages.Length];
                    Array.Copy(old, grown, Math.Min(old.Length, grown.Length));
                    grown[^1] = old.Length > 0 ? old[0] : "";
                    mDictionary[texts] = grown;
                }
            }
        }

        // a header naming a language twice keeps its first column
        var columns = new Dictionary<string, int>();
        for (var i = 0; i < mLanguages.Length; i++) columns.TryAdd(mLanguages[i], i);

        for (var r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            if (string.IsNullOrEmpty(row[0])) continue;
            AddRow(row, mergeLanguages, columns);
        }

        if (!mMerging && onLocalize != null)
        {
            mMerging = true;
            var note = onLocalize;
            onLocalize = null;
            try
            {
                note();
            }
            finally
            {
                onLocalize = note;
                mMerging = false;
            }
        }

        if (merge) Notify();
        return true;
    }

    private static void AddRow(string[] row, string[]? mergeLanguages, Dictionary<string, int> columns)
    {
        if (row.Length < 2) return;
        var key = row[0];
        string[] texts;
        if (mergeLanguages == null)
        {
            texts = new string[mLanguages!.Length];
            Array.Fill(texts, "");
            for (var i = 1; i < row.Length && i <= texts.Length; i++) texts[i - 1] = row[i];
        }
        else
        {
            if (!mDictionary.TryGetValue(key, out texts!))
            {
                texts = new string[mLanguages!.Length];
                Array.Fill(texts, "");
            }
            // a short row leaves the columns it lacks as they were
            for (var i = 0; i < mergeLanguages.Length && i + 1 < row.Length; i++)
                texts[columns[mergeLanguages[i]]] = row[i + 1];
        }

        if (mDictionary.ContainsKey(key))
        {
            mDictionary[key] = texts;
            if (mergeLanguages == null) Log.Warning("Localization key '" + key + "' is already present");
        }
        else
        {
            try
            {
                mDictionary.Add(key, texts);
            }
            catch (Exception e)
            {
                Log.Error("Unable to add '" + key + "' to the Localization dictionary.\n" + e.Message);
            }
        }
    }

    /// <summary>The keys of a CSV table's rows (the header and empty keys aside), in table order.</summary>
    internal static List<string> TableKeys(byte[] bytes)
    {
        var rows = ReadCsv(bytes);
        var keys = new List<string>(rows.Count);
        for (var r = 1; r < rows.Count; r++)
            if (!string.IsNullOrEmpty(rows[r][0])) keys.Add(rows[r][0]);
        return keys;
    }

    /// <summary>
    /// Rows of the table: quoted fields may hold commas, line breaks and doubled quotes; backslash-n stands for a
    /// line break; control characters before a row are skipped; empty lines come back as a row with one empty field.
    /// </summary>
    private static List<string[]> ReadCsv(byte[] bytes)
    {
        var text = new UTF8Encoding(false).GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        var rows = new List<string[]>();
        using var reader = Sep.New(',').Reader(o => o with
        {
            HasHeader = false,
            Unescape = true,
            DisableColCountCheck = true,
        }).FromText(text);
        foreach (var row in reader)
        {
            var fields = new string[row.ColCount];
            for (var i = 0; i < fields.Length; i++) fields[i] = row[i].ToString().Replace("\\n", "\n");
            fields[0] = fields[0].TrimStart(LeadingControl);
            if (rows.Count == 0 && fields.Length == 1 && fields[0].Length == 0) continue;
            rows.Add(fields);
        }
        return rows;
    }

    private static bool LoadDictionary(string? value, bool merge)
    {
        byte[]? bytes = null;
        if (!localizationHasBeenSet)
        {
            bytes = PackagedTableBytes();
            localizationHasBeenSet = true;
        }
        if (LoadCSV(bytes, merge)) return true;

        if (string.IsNullOrEmpty(value)) value = mLanguage;
        if (string.IsNullOrEmpty(value)) return false;
        var text = PackagedResources.LoadText(PackagedFolder + value);
        if (text == null) return false;
        SetSingleLanguage(value, ReadDictionary(text));
        return true;
    }

    private static bool SelectLanguage(string language)
    {
        mLanguageIndex = -1;
        if (mDictionary.Count == 0 || mLanguages == null) return false;
        var index = Array.IndexOf(mLanguages, language);
        if (index < 0) return false;
        mOldDictionary.Clear();
        mLanguageIndex = index;
        mLanguage = language;
        Prefs.SetString(LanguagePref, language);
        Notify();
        return true;
    }

    private static bool LoadAndSelect(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            if (mDictionary.Count == 0 && !LoadDictionary(value, false)) return false;
            if (SelectLanguage(value)) return true;
        }
        if (mOldDictionary.Count > 0) return true;
        // A language the table lacks keeps the table: lookups fall back to its first language with a warning,
        // rather than every screen showing bare keys until the next start.
        if (mDictionary.Count > 0 && !string.IsNullOrEmpty(value)) return false;
        mOldDictionary.Clear();
        mDictionary.Clear();
        if (string.IsNullOrEmpty(value)) Prefs.DeleteKey(LanguagePref);
        return false;
    }

    private static void SetSingleLanguage(string name, Dictionary<string, string> dictionary)
    {
        mLanguage = name;
        Prefs.SetString(LanguagePref, name);
        mOldDictionary = dictionary;
        localizationHasBeenSet = true;
        mLanguageIndex = -1;
        mLanguages = [name];
        Notify();
    }

    private static Dictionary<string, string> ReadDictionary(string text)
    {
        var dict = new Dictionary<string, string>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.StartsWith("//", StringComparison.Ordinal)) continue;
            var eq = line.IndexOf('=');
            if (eq < 0) continue;
            var key = line[..eq].Trim();
            dict[key] = line[(eq + 1)..].Trim().Replace("\\n", "\n");
        }
        return dict;
    }

    private static void Notify()
    {
        onLocalize?.Invoke();
        broadcastOnLocalize?.Invoke();
    }

    /// <summary>Back to the state of a fresh start (tests).</summary>
    internal static void Reset()
    {
        lock (Gate) ResetLocked();
    }

    private static void ResetLocked()
    {
        onLocalize = null;
        broadcastOnLocalize = null;
        localizationHasBeenSet = false;
        mLanguages = null;
        mOldDictionary = new();
        mDictionary = new();
        mReplacement.Clear();
        mLanguageIndex = -1;
        mLanguage = null;
        mMerging = false;
        collectUsageStatistics = false;
        usedKeys = new();
        ReportedMissing.Clear();
        _packagedFaultReported = false;
        _passedPackaged = null;
        currentScheme = ControlScheme.Mouse;
    }
}
