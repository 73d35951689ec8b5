namespace Brasko.Game.UI;

public static class LocalizationUpdateComponentText
{
    /// <summary>Like <see cref="Translate.SetTextItem"/>, and names the label in the log.</summary>
    public static void SetTextItem(Label? label, string key)
    {
        Translate.SetTextItem(label, key);
        if (label is not null) Log.Info($"name = {label.Name}");
    }
}
