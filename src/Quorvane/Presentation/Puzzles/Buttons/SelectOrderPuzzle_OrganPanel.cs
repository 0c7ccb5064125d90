namespace Quorvane;

/// <summary>Objects to be picked in the right order, which is judged only after the last pick.</summary>
public sealed class SelectOrderPuzzle_OrganPanel : OrganPanel
{
    /// <summary>What takes each object's place once the puzzle is solved.</summary>
    public SceneObject[] displaySlot = [];

    public ClickOrderPuzzleObject[] clickOrderObject = [];
    public int[] correctOrder = [];
    public string successTriggerID = "";
    public string failureTriggerID = "";
    public string completeExitTriggerID = "";
    public Button exitButton = null!;
    public int objectSelectedCount;
    public bool wrongChoose;
    public bool isCompleted;

    protected override void OnFirstFrame()
    {
        exitButton.Clicked += ExitButton_OnClick;
        foreach (var choice in clickOrderObject)
            choice.Owner.GetInTree<Button>(includeInactive: true)[0].Clicked += choice.ButtonOnClick;
        ResetSelection();
    }

    public void ResetSelection()
    {
        foreach (var choice in clickOrderObject)
            choice.Owner.Active = true;
        objectSelectedCount = 0;
        wrongChoose = false;
        isCompleted = false;
    }

    public void CheckPickSequence(int object_id)
    {
        // With more objects than picks, some can still be tapped while a wrong order waits for its reset.
        if (objectSelectedCount == correctOrder.Length)
            return;

        wrongChoose |= object_id != correctOrder[objectSelectedCount];
        objectSelectedCount++;
        if (objectSelectedCount < correctOrder.Length)
            return;

        if (wrongChoose)
        {
            StoryLink.RunTrigger(failureTriggerID);
            Start(FailureProcess());
        }
        else
        {
            Complete();
        }
    }

    public IEnumerator<Wait> FailureProcess()
    {
        do
            yield return Wait.EndOfFrame;
        while (Chat.Share.Click_Chat);

        ResetSelection();
        // The objects were away if the panel closed meanwhile, so that closing missed them.
        if (!IsOpen)
            Close();
    }

    public new void ExitButton_OnClick()
    {
        if (isCompleted)
            StoryLink.RunTrigger(completeExitTriggerID);
        Close();
    }

    private void Complete()
    {
        isCompleted = true;
        foreach (var (index, choice) in clickOrderObject.Index())
        {
            choice.Owner.Active = false;
            displaySlot[index].Active = true;
        }

        OpenOrgan(successTriggerID, pass: true);
    }
}
