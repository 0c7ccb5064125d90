namespace Quorvane;

/// <summary>Pieces to be dragged into a row of slots, whose ids must then spell an accepted combination.</summary>
public sealed class DragPuzzlePanel : OrganPanel
{
    /// <summary>The slots, in the order that spells a combination.</summary>
    public DragPuzzleSlot[] dpsArray = [];

    public DragPuzzleObject[] dpoArray = [];
    public SceneObject[] randomObjectSpawnPos = [];
    public string[] correctCombination = [];
    public Button exitButton = null!;
    public string completeTriggerNum = "";
    public string wrongTriggerNum = "";
    public string completeExitTriggerNum = "";

    /// <summary>The number of occupied slots.</summary>
    public int puzzleCompleteIndex;

    public bool isCompleted;

    protected override void OnFirstFrame()
    {
        Init_Puzzle();
        exitButton.Clicked += ExitButton_OnClick;
    }

    public override void Show() => Init_Puzzle();

    public void Init_Puzzle()
    {
        foreach (var (index, slot) in dpsArray.Index())
            slot.Init_PuzzleSlot(index);
        RandomSpawning();
        foreach (var piece in dpoArray)
            piece.Init_PuzzleObject(dpoArray.Length);
        puzzleCompleteIndex = 0;
    }

    /// <summary>Shuffles the spawn points and puts a piece on each.</summary>
    public void RandomSpawning()
    {
        var points = randomObjectSpawnPos;
        for (var i = 0; i < points.Length; i++)
        {
            var j = Dice.Range(0, points.Length);
            (points[i], points[j]) = (points[j], points[i]);
        }

        foreach (var (index, piece) in dpoArray.Index())
            piece.Owner.Position = points[index].Position;
    }

    /// <summary>Counts slots as filled or freed, and judges a full board.</summary>
    public void ChangePuzzleIndex(int num)
    {
        puzzleCompleteIndex += num;
        if (puzzleCompleteIndex < dpsArray.Length)
            return;

        if (!CheckCorrectCombination())
        {
            StoryLink.RunTrigger(wrongTriggerNum);
            return;
        }

        Log.Info("Correct combination!");
        foreach (var piece in dpoArray)
            piece.CompletingState();
        OpenOrgan(completeTriggerNum, pass: true);
        isCompleted = true;
    }

    public bool CheckCorrectCombination() =>
        correctCombination.Contains(string.Concat(dpsArray.Select(slot => slot.GetDockedCartID)));

    public new void ExitButton_OnClick()
    {
        if (isCompleted)
            StoryLink.RunTrigger(completeExitTriggerNum);
        Close();
    }
}
