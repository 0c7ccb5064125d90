/*
 * Leads from the first frame to the title scene in one chain: permission check, fades, scene load.
 * CheckingPermission either goes straight to Opening or shows a box whose two answers end there
 * too, so a refusal does not stop the game. Opening lets the chain go on only once, guarded by
 * _opening. Fadeinout shows the three pictures in turn through the shared counter temp, then
 * starts LoadingScene.
 */
namespace Quorvane;

/// <summary>Runs the start-up scene: asks for the storage permissions, shows the logo and two notices, loads the title.</summary>
public sealed class SplashScreenManager : Component
{
    private static readonly string[] StoragePermissions =
        [AndroidUtils.PERMISSION_WRITE_EXTERNAL_STORAGE, AndroidUtils.PERMISSION_READ_EXTERNAL_STORAGE];

    public CanvasGroup LogoImage = null!;
    public CanvasGroup Disclaimer = null!;
    public CanvasGroup BestExperence = null!;

    /// <summary>The alpha change of one fade step.</summary>
    public float speed;

    public Text DisclaimerText = null!;
    public Text BestExperenceText = null!;
    public Text ContentWarningText = null!;
    public float temp;

    /// <summary>Seconds between two fade steps.</summary>
    public float alphatime;

    /// <summary>Seconds for which a picture stays fully shown.</summary>
    public float showlogotime;

    private bool _opening;

    /// <summary>
    /// True only when both permissions are held; below API level 23 AndroidUtils reports them as
    /// granted, so no box appears there.
    /// </summary>
    private static bool StorageGranted => StoragePermissions.All(AndroidUtils.RuntimePermissionGranted);

    protected override void OnFirstFrame()
    {
        BestExperenceText.Value = Common_Valuable.GetTextByKey("BestGamingExperienceText");
        DisclaimerText.Value = Common_Valuable.GetTextByKey("StoryDisclaimerText");
        ContentWarningText.Value = Common_Valuable.GetTextByKey("ContentWarning_Horror_Text");
        CheckingPermission();
    }

    public void checking() => CheckingPermission();

    public void CheckingPermission()
    {
        if (StorageGranted)
        {
            Opening();
            return;
        }

        var explanation = InDeviceScript(
            "部份机种运行Quorvane需要允许读取记忆体许可权以加载游戏资源。 \n请按确定并在之后的许可权请求弹窗中点击 '允许'按钮。",
            "部份機種運行Quorvane需要允許讀取記憶體許可權以加載遊戲資源。\n請按確定並在之後的許可權請求彈窗中點擊 '允許'按鈕。");
        // Confirming asks the platform for the permissions, while cancelling goes on to the fades
        // without them.
        ShowPermissionBox(explanation, RequestStorage, Opening);
    }

    /// <summary>Sends the player to the app's settings page to grant the permissions by hand.</summary>
    public void checking2()
    {
        var explanation = InDeviceScript(
            "没有获得到读取存储器的许可权。 \n点击下方的 '打开设置'，在应用许可权管理中，允许读取存储器。 \n完成后点击验证以继续游戏。",
            "沒有獲得到讀取存儲器的許可權。\n點擊下方的 '打開設置'，在應用許可權管理中，允許讀取存儲器。\n完成後點擊驗證以繼續遊戲。");
        // The second button opens the settings page and then shows this same box again, so it is
        // waiting when the player comes back. The first button checks the permissions anew.
        ShowPermissionBox(explanation, CheckingPermission, () =>
        {
            AndroidUtils.OpenAndroidAppOption();
            checking2();
        });
        MessageBox.Share.SetUpButtonText(InDeviceScript("验证", "驗證"), InDeviceScript("打开设置", "打開設置"), "");
    }

    /// <summary>Starts the fades, once: the platform answers for each permission separately.</summary>
    public void Opening()
    {
        if (_opening)
            return;
        _opening = true;
        Start(Fadeinout());
    }

    public IEnumerator<Wait> Fadeinout()
    {
        var step = Wait.Seconds(alphatime);
        var hold = Wait.Seconds(showlogotime);
        temp = 0;
        foreach (var picture in new[] { LogoImage, Disclaimer, BestExperence })
        {
            // The loop tests the clamped alpha, but temp itself may pass 1. With a speed of 0.375
            // it goes 0.375, 0.75, 1.125, which shows as 1; the way down gives 0.75, 0.375, 0. The
            // next picture therefore starts from about 0 without a reset. The speed must be
            // positive, or the alpha never reaches 1.
            do
            {
                Fade(picture, speed);
                yield return step;
            }
            while (picture.Alpha < 1);

            yield return hold;

            do
            {
                Fade(picture, -speed);
                yield return step;
            }
            while (picture.Alpha > 0);
        }

        Start(LoadingScene());
    }

    public IEnumerator<Wait> LoadingScene()
    {
        // The shared objects are let go before the load begins, so the title scene does not meet
        // references from this one.
        Common_Valuable.setNulltoALLShareGameObject();
        var load = Scenes.Load("Title");
        var poll = Wait.Seconds(3);
        // The wait comes before the test, so at least one poll of 3 seconds passes even when the
        // load finishes sooner.
        do
            yield return poll;
        while (!load.IsDone);
        yield return Wait.PhysicsStep;
    }

    private void Fade(CanvasGroup picture, float change)
    {
        temp += change;
        picture.Alpha = Math.Clamp(temp, 0, 1);
    }

    private void RequestStorage()
    {
        // Checked again because the permissions may have changed while the box was open. All three
        // answers lead to Opening, and the repeated calls for two permissions are absorbed by its
        // guard.
        if (StorageGranted)
            Opening();
        else
            AndroidUtils.RequestPermission(StoragePermissions, new(_ => Opening(), _ => Opening(), _ => Opening()));
    }

    private static void ShowPermissionBox(string message, Action onYes, Action onNo)
    {
        MessageBox.Share.SetMessageBoxFonts(0);
        MessageBox.Share.Show(MessageBoxType.OKCancel, message, onYes, onNo);
    }

    /// <summary>
    /// Every device language other than Simplified Chinese gets the traditional text.
    /// </summary>
    private static string InDeviceScript(string simplified, string traditional) =>
        Device.Language == DeviceLanguage.SimplifiedChinese ? simplified : traditional;
}
