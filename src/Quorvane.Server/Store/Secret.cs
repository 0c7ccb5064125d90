using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Server;

/// <summary>Makes and checks session passwords and transfer codes.</summary>
/// <remarks>Both are random and at least 80 bits strong, so a plain hash protects them; nobody chooses one.</remarks>
internal static class Secret
{
    private const string Alphabet = TransferCode.Alphabet;

    public static string NewPassword() => RandomNumberGenerator.GetString(Alphabet, 26);

    public static string NewTransferCode() => RandomNumberGenerator.GetString(Alphabet, TransferCode.Length);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);
}
