/*
 * Keeps text values by key in a named state file that is saved on every set; a missing key reads
 * as empty text.
 */
namespace Brasko.Services;

public sealed class LocalTextStore(string name) : ISecureStore, ICloudValues
{
    readonly StateFile<Dictionary<string, string>> file = new(name);

    public string this[string key]
    {
        get => file.Value.GetValueOrDefault(key, "");
        set
        {
            file.Value[key] = value;
            file.Save();
        }
    }
}
