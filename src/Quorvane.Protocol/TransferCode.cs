namespace Quorvane.Protocol;

/// <summary>The form of the code with which an account is taken over on another device.</summary>
public static class TransferCode
{
    /// <summary>No I, O, 0 or 1: a transfer code is copied by hand.</summary>
    public const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public const int Length = 16;

    /// <summary>Whether a typed text can be a code; the server reads small letters as capitals.</summary>
    public static bool IsWellFormed(string text) =>
        text.Length == Length && text.All(c => Alphabet.Contains(char.IsAsciiLetterLower(c) ? char.ToUpperInvariant(c) : c));
}
