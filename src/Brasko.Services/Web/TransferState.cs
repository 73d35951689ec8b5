/*
 * How a transfer ended; Finished covers every HTTP status, also 404 or 500.
 */
namespace Brasko.Services;

public enum TransferState { Finished, Error, Aborted, ConnectionTimedOut, TimedOut }
