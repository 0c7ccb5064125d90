namespace Quorvane;

/// <summary>The base of a component that talks to a server.</summary>
public class API_Client : Component;
