/*
 * Carries the answer of IAppAnalytics.CheckDependencies, which may arrive on any thread.
 */
namespace Brasko.Services;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableOther }
