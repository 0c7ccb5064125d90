namespace Quorvane;

/// <summary>An object of the click-order puzzle, which disappears when it is picked.</summary>
public sealed class ClickOrderPuzzleObject : Component
{
    public int puzzleObjectID;
    public SelectOrderPuzzle_OrganPanel mainPanel = null!;
    public string soundTriggerID = "";

    public void ButtonOnClick()
    {
        Owner.Active = false;
        mainPanel.CheckPickSequence(puzzleObjectID);
        StoryLink.RunTrigger(soundTriggerID);
    }
}
