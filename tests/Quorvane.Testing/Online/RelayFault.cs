namespace Quorvane.Testing;

/// <summary>What a <see cref="FaultyRelay"/> does to one exchange.</summary>
public enum RelayFault
{
    None,

    /// <summary>Hangs up; the server never hears the request.</summary>
    DropRequest,

    /// <summary>Hangs up after the server has acted on the request.</summary>
    DropReply,

    /// <summary>Says nothing after the server has acted, until the client's own time-out ends the connection.</summary>
    Silence,

    /// <summary>Hangs up partway through the reply.</summary>
    Truncate,

    /// <summary>Changes one byte of the reply.</summary>
    Garble,

    /// <summary>Delivers the reply late, but whole.</summary>
    Delay,

    /// <summary>Delivers the reply in pieces, the last of which is the end mark alone.</summary>
    Split,

    /// <summary>Streams text without an end mark until the client hangs up.</summary>
    Flood,
}
