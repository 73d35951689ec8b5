using System.Text.Json;

namespace Brasko.Services;

/// <summary>The transaction ids that a store ledger names, read from as much of it as reads, whatever their values.</summary>
static class LedgerNames
{
    static readonly string[] sections = ["Unfinished", "Notes"];

    public static List<string> Transactions(ReadOnlySpan<byte> bytes)
    {
        List<string> names = [];
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        string? section = null;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName) continue;
                // Inside the root, a section's name; inside a section, a transaction's.
                if (reader.CurrentDepth == 1) section = reader.GetString();
                else if (reader.CurrentDepth == 2 && sections.Contains(section)) names.Add(reader.GetString()!);
            }
        }
        catch (JsonException)
        {
            // What stands before the bytes that do not read is all there is.
        }
        return names;
    }
}
