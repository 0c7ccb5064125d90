/*
 * Runs a draw in two clicks: the first plays a rewarded video whose callback marks a spin as
 * earned, the second spends it. Spin settles the prize before the wheel moves, and OnFrame then
 * only animates towards the chosen angle, so the picture does not decide the result. Late in the
 * turn the prize id goes to the server through the current screen manager, and its diamonds join a
 * local total that is shown when the player leaves. The draw count is lowered locally, then
 * overwritten when the server's figure arrives.
 */
namespace Quorvane;

/// <summary>A draw for diamonds on a wheel of six slots, each spin earned by a rewarded video; no button opens it.</summary>
public sealed class RoulettePanel : Panel_UI_Control
{
    private const float FullTurnsDegrees = 4 * 360;

    /// <summary>The server is told this far into a spin, so that its answer is there when the wheel stops.</summary>
    private const float ReportDegrees = 1400;

    /// <summary>The diamonds of reward ids 1 to 6.</summary>
    private static readonly int[] Diamonds = [1, 2, 1, 2, 1, 3];

    public Button ExitButton = null!;
    public Button ConfirmButton = null!;
    public SceneObject Roulette = null!;
    public int CurrentAmount;
    public Text CurrentAmountText = null!;
    public Text textDraw = null!;
    public Text textAd = null!;
    public SceneObject background = null!;
    public SceneObject showRewardBox = null!;
    public SceneObject rewardKeyDisplayObject = null!;
    public SceneObject rewardDiamondDisplayObject = null!;
    public Text rewardKeyAmountText = null!;
    public Text rewardDiamondAmountText = null!;
    public int currentDrawID;
    public bool toUpdateDrawcount;
    public int stackDiamondNum;
    public bool haveReward;
    public float maxLerpRotationTime = 4;

    /// <summary>
    /// The chances add up to 100 (five times 17, then 15), which PickSlot relies on because the
    /// last slot takes what the others leave. The angles keep 5 degrees clear of each multiple of
    /// 60, and the reward ids count from 1 into Diamonds.
    /// </summary>
    public readonly List<WrapItem> allItems =
    [
        new("Diamond1", 17, 5, 55, 1),
        new("Diamond2", 17, 65, 115, 2),
        new("Diamond1", 17, 125, 175, 3),
        new("Diamond2", 17, 185, 235, 4),
        new("Diamond1", 17, 245, 295, 5),
        new("Diamond3", 15, 305, 355, 6),
    ];

    private bool _spinEarned;

    public float finalAngle { get; private set; }

    public float startAngle { get; private set; }

    public float currentLerpRotationTime { get; private set; }

    public bool isStarted { get; private set; }

    protected override void OnFirstFrame()
    {
        ExitButton.Clicked += ExitButton_OnClick;
        ConfirmButton.Clicked += ConfirmButton_OnClick;
    }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;

        currentLerpRotationTime += Time.Delta;
        if (currentLerpRotationTime > maxLerpRotationTime)
        {
            currentLerpRotationTime = maxLerpRotationTime;
            // Drops the whole turns so that the next spin starts where the wheel rests: 1470
            // leaves 30. The Lerp below is unaffected, because t is 1 on this frame and yields
            // finalAngle.
            startAngle = finalAngle % 360;
            ToggleAdButton(false);
            isStarted = false;
        }

        ConfirmButton.Interactable = ExitButton.Interactable = !isStarted;
        var t = currentLerpRotationTime / maxLerpRotationTime;
        // The cubic eases the wheel in and out. On a turn from 0 to 1470 it passes ReportDegrees
        // after about 87% of the time.
        var angle = float.Lerp(startAngle, finalAngle, t * t * (3 - 2 * t));
        if (angle > ReportDegrees && toUpdateDrawcount)
            UpdateCountRecordToServer();
        TurnTo(angle);
    }

    // Opening enables both captions of the confirm button.
    public override void Show()
    {
        ToggleAdButton(_spinEarned);
        ShowDrawsLeft(CurrentAmount);
    }

    public void ResetDrawUI()
    {
        IScreenManager.Current?.Connection_GetPlayerDailyRewardRecords();
        startAngle = 0;
        TurnTo(0);
        ToggleAdButton(false);
        toUpdateDrawcount = true;
    }

    public void ToggleAdButton(bool isAdCompleted)
    {
        AltDebug.Debug.Log(isAdCompleted);
        _spinEarned = isAdCompleted;
        textDraw.Enabled = isAdCompleted;
        textAd.Enabled = !isAdCompleted;
    }

    public void ConfirmButton_OnClick()
    {
        // Arms the report again, since UpdateCountRecordToServer clears the flag to send one
        // report per spin.
        toUpdateDrawcount = true;
        if (CurrentAmount < 1)
            Prompt.Tell("TurnTablePanel_DrawLimitMessage");
        else if (_spinEarned)
            Spin();
        else
            RewardPanel.PlayDrawVideo(() => ToggleAdButton(true));
    }

    public void UpdateCountRecordToServer()
    {
        toUpdateDrawcount = false;
        IScreenManager.Current?.Connection_PlayerGetAdsDiamondReward(currentDrawID);
        StackReward(currentDrawID);
    }

    /// <summary>
    /// Id 6 reads index 5 and adds 3; an id outside 1 to 6, such as 0, adds nothing.
    /// </summary>
    public void StackReward(int reward_id) => stackDiamondNum += Diamonds.ElementAtOrDefault(reward_id - 1);

    public void UpdateCountRecordFromServer(string countMsg) => ShowDrawsLeft(countMsg.ParseInt32());

    public override void ExitButton_OnClick()
    {
        // OnFrame disables the button during a spin, so this also holds back a call that did not
        // come from a click, and a second exit while the reward is on display.
        if (!ExitButton.Interactable || showRewardBox.Active)
            return;

        if (!haveReward)
        {
            IScreenManager.Current?.SetCurrentUI(null);
            Close();
            return;
        }

        background.Active = false;
        if (stackDiamondNum > 0)
        {
            rewardDiamondAmountText.Value = stackDiamondNum.ToInvariant();
            rewardDiamondDisplayObject.Active = true;
            stackDiamondNum = 0;
        }

        showRewardBox.Active = true;
        After(2, ExitAfterRewardDisplay);
    }

    public void ExitAfterRewardDisplay()
    {
        haveReward = false;
        var screen = IScreenManager.Current;
        screen?.RefreshPlayerInformation();
        rewardKeyDisplayObject.Active = rewardDiamondDisplayObject.Active = showRewardBox.Active = false;
        rewardKeyAmountText.Value = rewardDiamondAmountText.Value = "0";
        background.Active = true;
        // On the title the cast gives null, which hands the back key to the default panel.
        screen?.SetCurrentUI((screen as GamePlay_Manager)?.Unlockchapterchoosepanel);
        Close();
    }

    private void Spin()
    {
        ShowDrawsLeft(CurrentAmount - 1);
        var slot = PickSlot();
        haveReward = true;
        currentDrawID = slot.rewardID;
        currentLerpRotationTime = 0;
        isStarted = true;
        // The extra turns leave the resting angle alone, and even the smallest target, 1445, lies
        // beyond ReportDegrees, so a completed spin gets reported.
        finalAngle = Dice.Range(slot.MinAngle, slot.MaxAngle) + FullTurnsDegrees;
        AltDebug.Debug.Log(slot.ItemName);
    }

    private WrapItem PickSlot()
    {
        // Each miss shrinks the range, which keeps the chances as listed: the second slot wins 17
        // of the remaining 83, and 83% of that is again 17%.
        var budget = 100f;
        foreach (var slot in allItems.SkipLast(1))
        {
            if (Dice.Range(0f, budget) <= slot.ItemRank)
                return slot;
            budget -= slot.ItemRank;
        }

        return allItems[^1];
    }

    private void ShowDrawsLeft(int draws)
    {
        CurrentAmount = draws;
        CurrentAmountText.Value = draws.ToInvariant();
    }

    private void TurnTo(float degrees) => Roulette.LocalRotation = new Vector3(0, 0, degrees);

    /// <summary>A slot of the wheel: its chance in a hundred, and the angles in degrees that put it under the pointer.</summary>
    public sealed record WrapItem(string ItemName, float ItemRank, float MinAngle, float MaxAngle, int rewardID);
}
