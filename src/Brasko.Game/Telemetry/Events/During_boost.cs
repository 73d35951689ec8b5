/*
 * Endless_boost_used sends these member names as text, so keep their spelling.
 */
namespace Brasko.Game.Telemetry;

public enum During_boost { grocery, lollipop, happyHour }
