namespace Quorvane;

/// <summary>A scene object that opens a puzzle panel until the puzzle is solved.</summary>
public sealed class GamePlaySceneOrgan : GamePlaySceneObjects
{
    internal const string ItemType = "3";

    public OrganPanel TheOrganPanel = null!;

    /// <summary>The puzzle's answer or configuration.</summary>
    public string key = "";

    /// <summary>The chat part that follows every result of the puzzle, right or wrong.</summary>
    public int Process_Chat_part = -1;

    /// <summary>The chat part for taps once the puzzle is solved.</summary>
    public int After_Process_Chat_part = -1;

    public bool organ_processed;

    public override void Init()
    {
        itemType = ItemType;
        organ_processed = false;
    }

    public override string GetSaveData() => StoryText.Join(';', base.GetSaveData(), StoryText.Flag(organ_processed));

    public override void ButtonOnClick()
    {
        if (SceneIsChanging)
            return;
        base.ButtonOnClick();
        if (organ_processed)
        {
            Log.Info("Organ processed");
            SendChatNew(After_Process_Chat_part, false);
            return;
        }
        Log.Info("Organ not processed");
        TheOrganPanel.currentSceneOrgan = this;
        TheOrganPanel.theorgan_key = key;
        TheOrganPanel.Open();
    }

    public void SetCurrentState(bool isActive, bool isProcessed)
    {
        Owner.Active = isActive;
        organ_processed = isProcessed;
    }

    /// <summary>Takes the puzzle panel's result.</summary>
    public void Open_TheOrgan(string triggerID, bool organPass)
    {
        RunTrigger(triggerID);
        organ_processed |= organPass;
        SendChatNew(Process_Chat_part, true);
    }
}
