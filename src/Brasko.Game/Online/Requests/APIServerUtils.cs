using System.Security.Cryptography;
using System.Text;

namespace Brasko.Game.Online;

public static class APIServerUtils
{
    /// <summary>A version mark of a text, not a safeguard.</summary>
    public static string GetMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
