namespace Brasko.Game.Telemetry;

/// <summary>The boosts as reports name them: lollipop, stop time, serve all, fast cook, no-burn pan, double coin.</summary>
public enum BOOST_TYPE { LOLLIPOP, HAPPY_HOUR, GROSERY, FLASH_FRY, TEFLON, MONEY_MAKER }
