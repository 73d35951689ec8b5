/*
 * Keeps an unanswered question apart from a No; NotAnswered is the default value.
 */
namespace Brasko.Services;

public enum ConsentState { NotAnswered, No, Yes }
