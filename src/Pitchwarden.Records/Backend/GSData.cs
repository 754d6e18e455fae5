using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The backend's record: string keys in arrival order (some content relies on key order), values that are text,
/// 64-bit integers, doubles, booleans, records, lists or null. Typed getters give no value for a missing key or a
/// value of another kind.
/// </summary>
public sealed class GSData
{
    /// <summary>The deepest nesting of records and lists that JSON text may hold to be read.</summary>
    public const int MaxDepth = 128;

    private readonly List<string> _order;
    private readonly Dictionary<string, object?> _values;

    public GSData() : this(0) { }

    private GSData(int capacity)
    {
        _order = new List<string>(capacity);
        _values = new Dictionary<string, object?>(capacity);
    }

    public GSData(IEnumerable<KeyValuePair<string, object?>> values) : this(0)
    {
        foreach (var kv in values) Set(kv.Key, kv.Value);
    }

    /// <summary>The plain dictionary view, in key order. Values are string, long, double, bool, GSData, List&lt;object?&gt; or null.</summary>
    public IReadOnlyDictionary<string, object?> BaseData => new OrderedView(this);

    public IReadOnlyList<string> Keys => _order;
    public int Count => _order.Count;

    public bool ContainsKey(string key) => _values.ContainsKey(key);

    /// <summary>The raw value; a missing key throws, as a dictionary does.</summary>
    public object? this[string key] => _values.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"The key '{key}' is not in the record");

    public bool TryGetValue(string key, out object? value) => _values.TryGetValue(key, out value);

    /// <summary>Sets a value, normalising numbers, lists and dictionaries to the record's value kinds.</summary>
    public GSData Set(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!_values.ContainsKey(key)) _order.Add(key);
        _values[key] = Normalize(value);
        return this;
    }

    // The SDK's Add* family, kept for call sites that read like the backend's documentation.
    public GSData AddString(string key, string? value) => Set(key, value);
    public GSData AddNumber(string key, long value) => Set(key, value);
    public GSData AddNumber(string key, double value) => Set(key, value);
    public GSData AddBoolean(string key, bool value) => Set(key, value);
    public GSData AddObject(string key, GSData? value) => Set(key, value);
    public GSData AddObjectList(string key, IEnumerable<GSData> value) => Set(key, value.Cast<object?>().ToList());

    /// <summary>A copy that shares nothing with this record: nested records and lists are copied too.</summary>
    public GSData DeepCopy()
    {
        var copy = new GSData(_order.Count);
        foreach (var key in _order)
        {
            copy._order.Add(key);
            copy._values[key] = CopyValue(_values[key]);
        }
        return copy;
    }

    /// <summary>
    /// A new record of the keys <paramref name="keep"/> takes, in order. Shallow: nested records are shared, lists
    /// are new (as <see cref="Set"/> makes them); with <paramref name="deep"/> nothing is shared.
    /// </summary>
    public GSData Copy(Func<string, bool> keep, bool deep = false)
    {
        var copy = new GSData(_order.Count);
        foreach (var key in _order)
        {
            if (!keep(key)) continue;
            copy._order.Add(key);
            var value = _values[key];
            copy._values[key] = deep ? CopyValue(value) : value is List<object?> list ? CopyLists(list) : value;
        }
        return copy;
    }

    // lists made new at every level, records inside them shared
    private static List<object?> CopyLists(List<object?> list)
    {
        var copy = new List<object?>(list.Count);
        foreach (var e in list) copy.Add(e is List<object?> inner ? CopyLists(inner) : e);
        return copy;
    }

    private static object? CopyValue(object? value)
    {
        switch (value)
        {
            case GSData record: return record.DeepCopy();
            case List<object?> list:
                var copy = new List<object?>(list.Count);
                foreach (var e in list) copy.Add(CopyValue(e));
                return copy;
            // texts, numbers and booleans cannot change
            default: return value;
        }
    }

    /// <summary>
    /// Whether records and lists nest in this one more than <paramref name="levels"/> deep, this record being the
    /// first level. Looks at the values only, not at the keys, so it walks a large record quickly.
    /// </summary>
    public bool NestsDeeperThan(int levels) => Deeper(this, 1, levels);

    private static bool Deeper(object container, int depth, int levels)
    {
        if (depth > levels) return true;
        if (container is GSData record)
        {
            foreach (var value in record._values.Values)
                if (value is GSData or List<object?> && Deeper(value, depth + 1, levels)) return true;
        }
        else
            foreach (var value in (List<object?>)container)
                if (value is GSData or List<object?> && Deeper(value, depth + 1, levels)) return true;
        return false;
    }

    /// <summary>
    /// Makes this record what <see cref="DeepCopy"/> of <paramref name="source"/> would be, in place: what is equal
    /// stays, nested records and lists are matched the same way, the rest is copied. A record kept long and written
    /// again with a few values changed so allocates only those values.
    /// </summary>
    public void AssignFrom(GSData source)
    {
        if (ReferenceEquals(this, source)) return;
        if (!_order.SequenceEqual(source._order))
        {
            foreach (var key in _order)
                if (!source._values.ContainsKey(key)) _values.Remove(key);
            _order.Clear();
            _order.AddRange(source._order);
        }
        foreach (var key in source._order)
            _values[key] = Assigned(_values.TryGetValue(key, out var old) ? old : null, source._values[key]);
    }

    private static object? Assigned(object? old, object? value)
    {
        switch (value)
        {
            case GSData record when old is GSData kept:
                kept.AssignFrom(record);
                return kept;
            case List<object?> list when old is List<object?> keptList && !ReferenceEquals(list, keptList):
                for (var i = 0; i < list.Count; i++)
                    if (i < keptList.Count) keptList[i] = Assigned(keptList[i], list[i]);
                    else keptList.Add(CopyValue(list[i]));
                if (keptList.Count > list.Count) keptList.RemoveRange(list.Count, keptList.Count - list.Count);
                return keptList;
            // texts, numbers and booleans cannot change: an equal one of the same kind stays
            case not (GSData or List<object?>) when old != null && old.GetType() == value?.GetType() && old.Equals(value):
                return old;
            default:
                return CopyValue(value);
        }
    }

    public bool Remove(string key)
    {
        if (!_values.Remove(key)) return false;
        _order.Remove(key);
        return true;
    }

    public string? GetString(string key) => _values.TryGetValue(key, out var v) && v is string s ? s : null;

    public int? GetInt(string key) => Number(key) is { } n ? ToInt(n) : null;
    public long? GetLong(string key) => Number(key) is { } n ? ToLong(n) : null;
    public float? GetFloat(string key) => Number(key) is { } n ? Convert.ToSingle(n, CultureInfo.InvariantCulture) : null;
    public double? GetDouble(string key) => Number(key) is { } n ? Convert.ToDouble(n, CultureInfo.InvariantCulture) : null;
    public bool? GetBoolean(string key) => _values.TryGetValue(key, out var v) && v is bool b ? b : null;

    public GSData? GetGSData(string key) => _values.TryGetValue(key, out var v) ? v as GSData : null;

    /// <summary>The records of a list value, skipping null entries and entries that are not records; null when the key holds no list.</summary>
    public List<GSData>? GetGSDataList(string key)
    {
        if (!_values.TryGetValue(key, out var v) || v is not List<object?> list) return null;
        var result = new List<GSData>(list.Count);
        foreach (var e in list)
            if (e is GSData d) result.Add(d);
        return result;
    }

    public List<string>? GetStringList(string key)
    {
        if (!_values.TryGetValue(key, out var v) || v is not List<object?> list) return null;
        var result = new List<string>(list.Count);
        foreach (var e in list)
            if (e is string s) result.Add(s);
        return result;
    }

    public List<int>? GetIntList(string key) => NumberList(key, ToInt);
    public List<long>? GetLongList(string key) => NumberList(key, ToLong);
    public List<float>? GetFloatList(string key) => NumberList(key, n => Convert.ToSingle(n, CultureInfo.InvariantCulture));
    public List<double>? GetDoubleList(string key) => NumberList(key, n => Convert.ToDouble(n, CultureInfo.InvariantCulture));

    /// <summary>The raw list value (entries of any kind, nulls kept), or null when the key holds no list.</summary>
    public List<object?>? GetList(string key) => _values.TryGetValue(key, out var v) ? v as List<object?> : null;

    private object? Number(string key) => _values.TryGetValue(key, out var v) && v is long or double ? v : null;

    private List<T>? NumberList<T>(string key, Func<object, T> convert)
    {
        if (!_values.TryGetValue(key, out var v) || v is not List<object?> list) return null;
        var result = new List<T>(list.Count);
        foreach (var e in list)
            if (e is long or double) result.Add(convert(e));
        return result;
    }

    // Out-of-range values give the nearest int for both number kinds, never a wrapped one of the other sign.
    private static int ToInt(object n) => n is long l ? (int)Math.Clamp(l, int.MinValue, int.MaxValue) : SaturatingDoubleToInt((double)n);
    private static long ToLong(object n) => n is long l ? l : (double)n is var d && double.IsFinite(d) ? (long)d : 0;

    private static int SaturatingDoubleToInt(double d) =>
        double.IsNaN(d) ? 0 : d >= int.MaxValue ? int.MaxValue : d <= int.MinValue ? int.MinValue : (int)d;

    internal static object? Normalize(object? value) => value switch
    {
        null => null,
        string or bool or long or double or GSData => value,
        int i => (long)i,
        short s => (long)s,
        byte b => (long)b,
        uint u => (long)u,
        ulong ul => ul <= long.MaxValue ? (object)(long)ul : (double)ul,
        float f => (double)f,
        // Whole decimals stay exact as 64-bit integers; only fractions become doubles.
        decimal m => decimal.Truncate(m) == m && m >= long.MinValue && m <= long.MaxValue ? (object)(long)m : (double)m,
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture),
        IReadOnlyDictionary<string, object?> d => new GSData(d),
        IDictionary<string, object?> d => new GSData(d),
        List<object?> l => l.Select(Normalize).ToList(),
        System.Collections.IEnumerable e => e.Cast<object?>().Select(Normalize).ToList(),
        _ => throw new ArgumentException($"A record cannot hold a value of type {value.GetType().Name}"),
    };

    public static GSData FromJson(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("A record must be a JSON object");
        return FromElement(doc.RootElement);
    }

    public static bool TryFromJson(string json, out GSData? data)
    {
        try { data = FromJson(json); return true; }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException) { data = null; return false; }
    }

    /// <summary>A record from its UTF-8 JSON text, read in place (no UTF-16 copy of the text).</summary>
    public static GSData FromJson(ReadOnlyMemory<byte> utf8)
    {
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = MaxDepth });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("A record must be a JSON object");
        return FromElement(doc.RootElement);
    }

    public static GSData FromElement(JsonElement element)
    {
        // sized once: a record read is kept long, and grown collections leave garbage and spare room behind
        var data = new GSData(element.GetPropertyCount());
        // read values are of the record's kinds already, so they skip the normalising a set does
        foreach (var p in element.EnumerateObject()) data.Put(KeyOf(p), FromValue(p.Value));
        return data;
    }

    // Names read are shared: records of one kind repeat the same few dozen keys, and a kept world holds hundreds of
    // thousands of them. A slot holds the last name read with its hash; a name that is escaped, long or not ASCII is
    // read as it is. Two threads may race for a slot: either name is right.
    private static readonly string?[] Names = new string?[4096];
    private const int LongestSharedName = 40;

    private static string KeyOf(JsonProperty property)
    {
        var raw = System.Runtime.InteropServices.JsonMarshal.GetRawUtf8PropertyName(property);
        if (raw.Length > LongestSharedName) return property.Name;
        var hash = 2166136261u;
        foreach (var b in raw)
        {
            // escaped or not ASCII: its text is not its bytes
            if (b is (byte)'\\' or >= 0x80) return property.Name;
            hash = (hash ^ b) * 16777619u;
        }
        var slot = (int)(hash & (Names.Length - 1));
        if (Names[slot] is { } known && SameAscii(known, raw)) return known;
        var name = property.Name;
        Names[slot] = name;
        return name;
    }

    private static bool SameAscii(string name, ReadOnlySpan<byte> raw)
    {
        if (name.Length != raw.Length) return false;
        for (var i = 0; i < raw.Length; i++)
            if (name[i] != raw[i]) return false;
        return true;
    }

    // Values read are boxed once where they repeat most: the flags and small counts.
    private static readonly object True = true, False = false;
    private static readonly object[] SmallNumbers = Enumerable.Range(-16, 1041).Select(n => (object)(long)n).ToArray();

    private static object Boxed(long value) => value is >= -16 and <= 1024 ? SmallNumbers[value + 16] : value;

    private void Put(string key, object? value)
    {
        if (!_values.ContainsKey(key)) _order.Add(key);
        _values[key] = value;
    }

    private static object? FromValue(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString(),
        // A number too large for a double reads as no value rather than failing the whole record.
        JsonValueKind.Number => e.TryGetInt64(out var l) ? Boxed(l) : e.TryGetDouble(out var d) && double.IsFinite(d) ? d : null,
        JsonValueKind.True => True,
        JsonValueKind.False => False,
        JsonValueKind.Object => FromElement(e),
        JsonValueKind.Array => FromArray(e),
        _ => null,
    };

    private static List<object?> FromArray(JsonElement array)
    {
        var list = new List<object?>(array.GetArrayLength());
        foreach (var e in array.EnumerateArray()) list.Add(FromValue(e));
        return list;
    }

    public string JSON
    {
        get
        {
            var buffer = new System.Buffers.ArrayBufferWriter<byte>();
            using (var w = new Utf8JsonWriter(buffer)) WriteTo(w);
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
    }

    public void WriteTo(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        foreach (var key in _order)
        {
            w.WritePropertyName(key);
            WriteValue(w, _values[key]);
        }
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, object? v)
    {
        switch (v)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case long l: w.WriteNumberValue(l); break;
            case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
            case double: w.WriteNullValue(); break;
            case GSData g: g.WriteTo(w); break;
            case List<object?> list:
                w.WriteStartArray();
                foreach (var e in list) WriteValue(w, e);
                w.WriteEndArray();
                break;
        }
    }

    public override string ToString() => JSON;

    private sealed class OrderedView(GSData owner) : IReadOnlyDictionary<string, object?>
    {
        public object? this[string key] => owner[key];
        public IEnumerable<string> Keys => owner._order;
        public IEnumerable<object?> Values => owner._order.Select(k => owner._values[k]);
        public int Count => owner._order.Count;
        public bool ContainsKey(string key) => owner._values.ContainsKey(key);
        public bool TryGetValue(string key, out object? value) => owner._values.TryGetValue(key, out value);
        public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
            owner._order.Select(k => new KeyValuePair<string, object?>(k, owner._values[k])).GetEnumerator();
        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
