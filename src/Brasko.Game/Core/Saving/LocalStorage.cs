namespace Brasko.Game.Core;

/// <summary>Unsynced values under a per-user key, or (the Global operations) under the key as it is.</summary>
public static class LocalStorage
{
    /// <summary>A device has one user, so the prefix is fixed.</summary>
    public static string GetKey(string key) => "uidUID_" + key;

    public static void SetInt(string key, int v) => SetGlobalInt(GetKey(key), v);
    public static void SetFloat(string key, float v) => SetGlobalFloat(GetKey(key), v);
    public static void SetString(string key, string v) => SetGlobalString(GetKey(key), v);
    public static int GetInt(string key, int defaultValue = 0) => GetGlobalInt(GetKey(key), defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => GetGlobalFloat(GetKey(key), defaultValue);
    public static string GetString(string key, string defaultValue = "") => GetGlobalString(GetKey(key), defaultValue);
    public static bool HasKey(string key) => HasGlobalKey(GetKey(key));
    public static void DeleteKey(string key) => DeleteGlobalKey(GetKey(key));

    public static void SetGlobalInt(string key, int v) => Prefs.SetInt(key, v);
    public static void SetGlobalFloat(string key, float v) => Prefs.SetFloat(key, v);
    public static void SetGlobalString(string key, string v) => Prefs.SetString(key, v);
    public static int GetGlobalInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public static float GetGlobalFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);
    public static string GetGlobalString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);
    public static bool HasGlobalKey(string key) => Prefs.HasKey(key);
    public static void DeleteGlobalKey(string key) => Prefs.DeleteKey(key);
    public static void DeleteGlobalAll() => Prefs.DeleteAll();

    /// <summary>The store commits at the end of every frame anyway; this notes when the disk has it.</summary>
    public static void Save() => Prefs.WhenSaved(() => Log.Info("The local storage is saved"));
}
