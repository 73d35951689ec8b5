/*
 * Puts the folder already in use into the exception's message.
 */
namespace Brasko.Engine;

public sealed class DataFolderInUseException(string folder)
    : Exception($"Brasko is already running with the data folder {folder}.");
