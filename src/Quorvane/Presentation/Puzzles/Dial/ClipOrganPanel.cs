namespace Quorvane;

/// <summary>A safe whose dial must be let go at each angle of its key in turn; other angles are ignored.</summary>
public sealed class ClipOrganPanel : OrganPanel
{
    public ClipOrgan_RotateObject CORO = null!;

    /// <summary>The index of the next number to match.</summary>
    public int whichkeycheck = -1;

    public string[] keypair = [];
    public Text Clip_Value = null!;
    public Text State_Text = null!;
    public Button Exit_Button = null!;

    protected override void OnFirstFrame() => Exit_Button.Clicked += ExitButton_OnClick;

    public override void Show()
    {
        Init_Organ();
        CORO.Init();
        setClipOrgan_Key();
        Clip_Value.Value = "0";
        State_Text.Value = "";
    }

    public void Init_Organ() => whichkeycheck = 0;

    public void setClipOrgan_Key() => keypair = theorgan_key.Split(';');

    public void showTest() => Clip_Value.Value = CORO.value.ToInvariant();

    public void pair_key()
    {
        showTest();
        State_Text.Value = "";
        if (whichkeycheck == keypair.Length || CORO.value != keypair[whichkeycheck].ParseInt32())
            return;

        whichkeycheck++;
        State_Text.Value = "unlock!";
        Log.Info("Success_GetKey");
        if (whichkeycheck < keypair.Length)
            return;

        Log.Info("Success");
        MessageBox.Share.Show(MessageBoxType.None, FixedText.Of("通過", "Unlocked."), Pass);
    }

    /// <summary>Sets a combination for trying the panel out on its own.</summary>
    public void test()
    {
        setOrganKey("30;60;90");
        setClipOrgan_Key();
    }

    private void Pass()
    {
        OpenOrgan(StoryLink.NoTrigger, pass: true);
        Close();
    }
}
