namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what the map calls.
public sealed class RewardEndlessMap : Component;
