/*
 * Boost_lvscreen_clicked sends these member names as text, so renaming one changes the data.
 */
namespace Brasko.Game.Telemetry;

public enum BoostLevelScreenName { boostLvScreenName1, boostLevlScreenName2, boostLvScreenName3 }
