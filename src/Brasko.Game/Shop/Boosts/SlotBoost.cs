namespace Brasko.Game.Shop;

/// <summary>A boost that is switched on in a slot and then lasts for the whole level.</summary>
public sealed record SlotBoost(KindBoost Kind, string Icon, string TitleKey, string TextKey, int Level, string UnlockKey)
    : Boost(Kind, Icon, TitleKey, TextKey, Level, UnlockKey)
{
    public required int Slot { get; init; }
    public required BOOST_RECOMENT Advice { get; init; }
    public required Func<bool> IsOn { get; init; }

    /// <summary>Switching takes no stock. It leaves a note for the kitchen, which does.</summary>
    public required Action<bool> Switch { get; init; }

    public static SlotBoost? InSlot(int slot) => All.OfType<SlotBoost>().FirstOrDefault(boost => boost.Slot == slot);

    /// <param name="click">The event's name, with {0} for the slot.</param>
    public void Log(string click) => GameSetting.LogEvent(click.Replace("{0}", $"{Slot}"), 1);
}
