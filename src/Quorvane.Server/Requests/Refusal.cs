using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Server;

/// <summary>Ends a request with an error code, and undoes what the request has changed.</summary>
internal sealed class Refusal(APIError error) : Exception(error.ToString())
{
    public APIError Error => error;

    /// <summary>Commits the changes after all, for a refusal that must be remembered.</summary>
    public bool KeepsChanges { get; init; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, APIError error)
    {
        if (!allowed)
            throw new Refusal(error);
    }
}
