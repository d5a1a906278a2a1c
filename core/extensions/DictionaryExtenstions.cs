/*
 * AddIfKeyNotPresent and TryAddKey keep the value of a key already there and return false, whereas
 * AddOrUpdate replaces it.
 */
namespace Quorvane.Core.Runtime.Extensions;

public static class DictionaryExtenstions
{
    extension<TKey, TValue>(IDictionary<TKey, TValue> dict)
    {
        public bool AddIfKeyNotPresent(TKey key, TValue value) => dict.TryAdd(key, value);

        public bool TryAddKey(TKey key, TValue value) => dict.TryAdd(key, value);

        public void AddOrUpdate(TKey key, TValue value) => dict[key] = value;
    }
}
