namespace Brasko.Game.Play;

/// <summary>Something that loses a level at once.</summary>
public sealed record LevelRule(GameSetting.TypeError Error, string Icon, string TextKey);
