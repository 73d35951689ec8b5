/*
 * Describes one question for IConsent.ShowDialog; StateOf takes a section's id to find the answer.
 */
namespace Brasko.Services;

public sealed record ConsentSection(string Id, string Title, string Description, bool InitiallyOn);
