/*
 * Picks the boost table and ends its keys, as in "TEFLON_SPENT".
 */
namespace Brasko.Game.Telemetry;

public enum BOOST_CHANCE_TYPE { EARNED, PURCHASE, SPENT }
