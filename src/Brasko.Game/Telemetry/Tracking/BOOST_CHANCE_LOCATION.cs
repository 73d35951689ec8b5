/*
 * Names the place in boost reports, whose "location" carries the member's name.
 */
namespace Brasko.Game.Telemetry;

public enum BOOST_CHANCE_LOCATION { GamePlay, Decorate, Endless, IAP }
