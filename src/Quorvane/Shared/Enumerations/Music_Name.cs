namespace Quorvane;

/// <summary>A piece of music by its file number; story tables may also use numbers that have no name here.</summary>
public enum Music_Name
{
    Basement = 1,
    Lobby = 2,
    Roof = 3,
    Unease = 4,
    Chase = 5,
    Maintheme = 6,
    Death = 7,
    Memory = 8,
    Investigation = 9,
    Grief = 10,
    Farewell = 11,
    Horror_Quorvane = 12,
}
