/*
 * Counts and sums the buttons that are down, and judges the sum when the second one goes down. A
 * match runs the step's trigger and moves on; a mismatch, or a third button, runs a trigger and
 * starts again from the first step. The buttons call in with their values after changing their own
 * state.
 */
namespace Quorvane;

/// <summary>Latching buttons with values: each step wants two of them down that add up to its target.</summary>
public sealed class PairingButtons_OrganPanel : OrganPanel
{
    private const int Pair = 2;

    public PairingButtonObject[] colorBtns = [];

    /// <summary>The target sum of each step.</summary>
    public int[] passingValue = [];

    /// <summary>
    /// Read with the same index as passingValue, so it needs an entry for each step.
    /// </summary>
    public string[] passingTriggerID = [];
    public string failTrigger = "";
    public string invalidTrigger = "";
    public int pushedNum;

    /// <summary>The current step.</summary>
    public int passingSequence;

    public int sum;
    public Button exitButton = null!;

    protected override void OnFirstFrame()
    {
        foreach (var button in colorBtns)
            button.Require<Button>().Clicked += button.ButtonOnClick;
        exitButton.Clicked += ExitOnClick;
        Reset_Input();
    }

    public void ExitOnClick() => Close();

    public void AddButtonValue(int addNum)
    {
        if (pushedNum == Pair)
        {
            StartOver("Too many buttons on clicked", invalidTrigger);
            return;
        }

        pushedNum++;
        sum += addNum;
        if (pushedNum < Pair)
            return;

        // With targets 5 and 7, values 2 and 3 pass the first step and stay down. Releasing 2 and
        // pressing 4 then gives 3 + 4 = 7.
        if (sum == passingValue[passingSequence])
            PassStep();
        else
            StartOver("You failed. Start over!", failTrigger);
    }

    public void SubtractButtonValue(int subNum)
    {
        // Releasing is not judged; it only makes room for another press.
        pushedNum--;
        sum -= subNum;
    }

    public void Reset_Input()
    {
        pushedNum = passingSequence = sum = 0;
        foreach (var button in colorBtns)
            button.InitialButton();
    }

    public void RemoveListener()
    {
        foreach (var button in colorBtns)
            button.Require<Button>().ClearClicked();
    }

    private void PassStep()
    {
        Log.Info("A sequence passed!");
        StoryLink.RunTrigger(passingTriggerID[passingSequence]);
        passingSequence++;
        if (passingSequence < passingValue.Length)
            return;

        Log.Info("ALL PASSED!!!");
        // The step index now lies past the end of the targets, so another judged pair would fail
        // on the array access.
        RemoveListener();
        OpenOrgan(StoryLink.NoTrigger, pass: true);
    }

    private void StartOver(string reason, string trigger)
    {
        Log.Info(reason);
        StoryLink.RunTrigger(trigger);
        Reset_Input();
    }
}
