namespace Qor.Morvex;

/// <summary>The operations that every store shares. A write creates its key; a read of an absent key does not.</summary>
public static class PropertyStoreExtensions
{
    extension(IPropertyStore store)
    {
        /// <summary>The key's cell, created empty if need be, so that a listener can attach before the first write.</summary>
        public Property Get(string key)
        {
            if (!store.DataSet.TryGetValue(key, out var cell))
            {
                store.DataSet[key] = cell = new Property();
            }

            return cell;
        }

        public void SetInt(string key, int value) => store.Get(key).SetInt(value);

        public void SetFloat(string key, float value) => store.Get(key).SetFloat(value);

        public void SetString(string key, string? value) => store.Get(key).SetString(value);

        public void SetIntArray(string key, int[] value) => store.Get(key).SetIntArray(value);

        public int Increment(string key, int amount) => store.Get(key).Increment(amount);

        public float Increment(string key, float amount) => store.Get(key).Increment(amount);

        public int GetAsInt(string key) => store.DataSet.GetValueOrDefault(key)?.AsInt ?? 0;

        public float GetAsFloat(string key) => store.DataSet.GetValueOrDefault(key)?.AsFloat ?? 0;

        public string GetAsString(string key) => store.DataSet.GetValueOrDefault(key)?.AsString ?? "";

        public int[] GetAsIntArray(string key) => store.DataSet.GetValueOrDefault(key)?.AsIntArray ?? [];
    }
}
