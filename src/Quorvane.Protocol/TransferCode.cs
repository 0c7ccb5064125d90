namespace Quorvane.Protocol;

/// <summary>The form of the code with which an account is taken over on another device.</summary>
public static class TransferCode
{
    /// <summary>No I, O, 0 or 1: a transfer code is copied by hand.</summary>
    public const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public const int Length = 16;

    /// <summary>
    /// Whether a typed text may be sent as a code. The request escapes nothing, so a separator would shift its fields, and
    /// the scrambler can turn a character beyond printable ASCII into a separator. Whether it is a code is the server's
    /// to say.
    /// </summary>
    public static bool IsWellFormed(string text) =>
        text.Length == Length && text.All(c => c is >= ' ' and <= '~' and not '#' and not '$');
}
