namespace Quorvane;

/// <summary>A story; the value is its number in resource paths and on the server.</summary>
public enum Story
{
    VezazeZaZavavovazav = 1,
    ZidevadIrUvedoRuvoz = 2,
}
