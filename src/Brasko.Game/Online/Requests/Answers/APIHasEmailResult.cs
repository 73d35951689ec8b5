/*
 * Reads has_email from the answer's data; a missing or non-numeric value gives 0.
 */
namespace Brasko.Game.Online;

public sealed class APIHasEmailResult : APIRequestResult
{
    public int hasEmail => Number("has_email");
}
