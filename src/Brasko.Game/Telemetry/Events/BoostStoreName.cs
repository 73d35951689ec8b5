/*
 * Boost_store_clicked sends these member names as text, so their spelling is data.
 */
namespace Brasko.Game.Telemetry;

public enum BoostStoreName { boostName1, boostName2, boostName3 }
