/*
 * Accepted and Refused are the server's verdicts; Failed means no usable answer.
 */
namespace Brasko.Game.Online;

public enum ClaimOutcome { Accepted, Refused, Failed }
