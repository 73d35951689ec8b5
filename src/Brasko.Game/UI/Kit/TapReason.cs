namespace Brasko.Game.UI;

/// <summary>Says, for the developer's journal, why the part that it is attached to takes no tap just now.</summary>
public sealed class TapReason(Func<TapRefusal?> reason) : Component, IRefusesTaps
{
    TapRefusal? IRefusesTaps.Refusal => reason();
}
