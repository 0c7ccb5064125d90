namespace Quorvane;

/// <summary>The two texts of one row, for a scene that lays its chat log out in rows.</summary>
public sealed class ChatLog_UI_ScrollItem : Component
{
    public Text Name = null!;
    public Text ChatText = null!;
}
