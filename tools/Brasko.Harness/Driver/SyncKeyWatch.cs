namespace Brasko.Harness;

/// <summary>Reports a synced write that a full upload would leave out, or send as another type.</summary>
static class SyncKeyWatch
{
    public static ModelConfigSync Shipped => field ??= new(ModelConfigSync.PackagedText());

    public static void Check(string key, object value)
    {
        var type = value switch { int => DATA_TYPE.INT, float => DATA_TYPE.FLOAT, _ => DATA_TYPE.STRING };
        if (Shipped.listModelItemConfigByKey.GetValueOrDefault(key)?.Type != type)
            Log.Error($"The synced key \"{key}\" has no {type} row in content/sync-keys.csv.");
    }
}
