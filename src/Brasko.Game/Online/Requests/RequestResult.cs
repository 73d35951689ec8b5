namespace Brasko.Game.Online;

/// <param name="value">The answer record, whose status the caller has still to test; after a failure a text or nothing.</param>
public sealed record RequestResult(REQUEST_STATE state, object? value = null);
