/*
 * Creates a LocalConsent on first read unless a consent service was set.
 */
namespace Brasko.Services;

public static partial class Outside
{
    public static IConsent Consent { get => field ??= new LocalConsent(); set; }
}
