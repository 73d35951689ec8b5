/*
 * Reaches the cloud stores, falling back to local ones made on first read.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static ISavedGames SavedGames { get => field ??= new LocalSavedGames(); set; }
    /// <summary>
    /// Uses the same class as SecureStore; the name passed in differs.
    /// </summary>
    public static ICloudValues CloudValues { get => field ??= new LocalTextStore("cloud-values"); set; }
}
