using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>One change of the gem balance. The fields, in this order, are what is stored and uploaded.</summary>
public sealed class ChangeLogItem
{
    public int change_type;
    public string? value;
    public int value_after;
    public int level;
    public string? desc;
    public string? detail;
    public string? local_time;

    public ChangeLogItem()
    {
    }

    /// <summary>Made after the balance has changed, since it notes the balance as it is now.</summary>
    public ChangeLogItem(EVENT_NAME eventName, int delta, string? desc, string? detail)
    {
        change_type = (int)eventName;
        value = delta.ToString(CultureInfo.InvariantCulture);
        value_after = GameConstan.GetGem();
        level = GameData.OnGetLevel();
        this.desc = desc;
        this.detail = detail;
        local_time = Clock.Now.ToString(CultureInfo.CurrentCulture);
    }
}
