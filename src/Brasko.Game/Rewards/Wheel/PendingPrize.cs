using System.Globalization;

namespace Brasko.Game.Rewards;

/// <summary>
/// The prize that the wheel stopped on, kept from the moment it shows until it is claimed, so that a game closed on
/// "You won!" pays it at the next start. It is written in the same frame as the spin it was won by, and removed in the
/// same frame as it is paid, so that the disk never holds the one without the other.
/// </summary>
public static class PendingPrize
{
    public const string Key = "WheelPrize";

    public static void Note(WheelSlice slice, int amount) =>
        Prefs.SetString(Key, string.Create(CultureInfo.InvariantCulture, $"{slice.Name} {amount}"));

    public static void Pay(WheelSlice slice, int amount)
    {
        Prefs.DeleteKey(Key);
        slice.Pay(amount);
    }

    /// <summary>Pays the prize that an earlier run showed and was closed on before its claim.</summary>
    public static void PayLeftOver()
    {
        if (!Prefs.HasKey(Key)) return;
        string noted = Prefs.GetString(Key);
        string[] parts = noted.Split(' ');
        if (parts is [string name, string number] && WheelSlice.All.FirstOrDefault(slice => slice.Name == name) is { } slice
            && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int amount))
        {
            Pay(slice, amount);
            Log.Info($"The wheel's prize of an earlier run, {noted}, was paid, as it had not been claimed.");
            return;
        }
        Prefs.DeleteKey(Key);
        Log.Warning($"The wheel's unclaimed prize does not read, so it is dropped: {noted}");
    }
}
