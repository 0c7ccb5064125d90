namespace Quorvane.Engine;

/// <summary>The keys that the engine tells apart: those that edit a field, and the game's hot keys.</summary>
public enum Key { Enter, Backspace, Delete, Left, Right, Home, End, Paste, Escape, F4, S }
