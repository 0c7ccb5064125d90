namespace Quorvane.Testing;

/// <summary>Puts a relay between a driver's game and its server.</summary>
public static class RelayRouting
{
    /// <summary>Call it once a scene is loaded, and again after a restart.</summary>
    public static void RouteThrough(this GameDriver game, FaultyRelay relay)
    {
        var api = game.Find<API_Ostel2>();
        api._CurrentPort = relay.Port;
        // Otherwise the login reply, which names the server's own port, would lead the game past the relay.
        api.localhost = true;
    }
}
