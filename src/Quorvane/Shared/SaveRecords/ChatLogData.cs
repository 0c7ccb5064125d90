namespace Quorvane;

/// <summary>One entry of the chat log: a part of the script and a line in it.</summary>
[Serializable]
public class ChatLogData(int chatpart, int chatid)
{
    public int part = chatpart;
    public int id = chatid;

    public int GetChatpart => part;
    public int GetChatid => id;
}
