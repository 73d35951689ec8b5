namespace Brasko.Game.UI;

// TODO(ui): a placeholder for what Core calls.
public sealed class UIPauseHandle : Component;
