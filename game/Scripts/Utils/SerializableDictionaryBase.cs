/*
 * Wraps a dictionary so that Newtonsoft.Json stores it as an object with two parallel arrays,
 * which leaves keys free to be more than strings. Lookups and edits go straight to the inner
 * dictionary. Pack copies its entries into the arrays just before writing, and Unpack rebuilds it
 * from them after reading.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Broodkeeper.Utils;

/// <summary>An authored map. In a table it is two arrays side by side, "keys" and "values".</summary>
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionaryBase<TKey, TValue>
    : DrawableDictionary,
        IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly IDictionary<TKey, TValue> _dict = new Dictionary<TKey, TValue>();

    // The arrays exist only while the map is being written or read.
    [JsonProperty("keys")]
    private TKey[]? _keys;

    [JsonProperty("values")]
    private TValue[]? _values;

    public int Count => _dict.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => _dict.Keys;
    public ICollection<TValue> Values => _dict.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// Reading a missing key throws, while writing adds the key or replaces its value; Add throws
    /// on a key already present.
    /// </summary>
    public TValue this[TKey key]
    {
        get => _dict[key];
        set => _dict[key] = value;
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dict.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void Add(TKey key, TValue value) => _dict.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => _dict.Add(item);

    public bool Remove(TKey key) => _dict.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> item) => _dict.Remove(item);

    public void Clear() => _dict.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dict.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Keys and Values of a dictionary list their entries in the same order, so equal indexes
    /// belong together. An empty map leaves both arrays null.
    /// </summary>
    [OnSerializing]
    private void Pack(StreamingContext context) =>
        (_keys, _values) = Count == 0 ? default : (Keys.ToArray(), Values.ToArray());

    /// <summary>A repeated key keeps its later value, and a key beyond the last value gets the default.</summary>
    [OnDeserialized]
    private void Unpack(StreamingContext context)
    {
        // With either array missing or null, the entries already in the map stay as they are.
        if (_keys is not null && _values is not null)
        {
            Clear();
            // Zip stops at the shorter side, so the values are first cut or padded to the number
            // of keys: three keys with two values still give three entries, and two keys with
            // three values drop the last value.
            Array.Resize(ref _values, _keys.Length);
            foreach (var (key, value) in _keys.Zip(_values))
                _dict[key] = value;
        }
        (_keys, _values) = (null, null);
    }
}
