/*
 * Launches the game from its first scene and follows the notices, the questions about permissions
 * and the load of the title. WithheldPlatform replaces the device's platform: it has a chosen API
 * level, reports each permission as missing and gives one fixed answer. The tests measure game
 * time to tell whether the fades ran, and ran once.
 */
namespace Quorvane.Tests.Title;

public sealed class StartupTests : TitleTest
{
    [Fact]
    public void The_notices_and_the_title_load_take_about_nine_seconds_and_lead_to_the_title_and_its_music()
    {
        Game.Launch();
        // The keys are awaited one after another, so the notices have to come in this order.
        foreach (var key in new[] { "StoryDisclaimerText", "ContentWarning_Horror_Text", "BestGamingExperienceText" })
            Game.WaitUntil(() => Game.ShowsWords(key));
        Game.WaitUntil(() => Game.CanTap("LoginButton"));
        // Six of fades, and a load that is looked at only after three.
        Assert.InRange(Time.Now, 8, 10);

        Game.Step();
        Assert.True(Manager.Music_AudioSource is { IsPlaying: true, Loop: true });
        Assert.Contains("2.10000", Game.VisibleTexts);
    }

    [Theory]
    [InlineData("MessageBox_OK_Text", PermissionAnswer.Granted, 2)]
    [InlineData("MessageBox_OK_Text", PermissionAnswer.DeniedForGood, 2)]
    [InlineData("MessageBox_Cancel_Text", PermissionAnswer.Denied, 0)]
    public void Every_answer_about_permissions_lets_the_fades_run_once(string button, PermissionAnswer answer, int asked)
    {
        var platform = new WithheldPlatform(23, answer);
        Device.Platform = platform;
        Game.Launch();
        // About as long as the fades and the load take together; the box must still be there,
        // holding them up.
        Game.Wait(8);
        Assert.True(Game.Shows("部份機種運行Quorvane"));

        var answeredAt = Time.Now;
        Answer(button);
        Game.WaitUntil(() => Scenes.CurrentName == "Title");

        // Two permissions are asked for after OK, whatever the reply; Cancel moves on without
        // asking.
        Assert.Equal(asked, platform.Asked);
        // Counted from the answer, the time has room for one run of the fades and the load, so a
        // second run would overstep it.
        Assert.InRange(Time.Now - answeredAt, 8.9, 9.5);
    }

    [Fact]
    public void An_old_platform_is_not_asked()
    {
        Device.Platform = new WithheldPlatform(22, PermissionAnswer.Denied);
        Game.Launch();
        // Nothing answers a box here, so one that came up at level 22 would keep the title from
        // loading in time.
        Game.WaitUntil(() => Scenes.CurrentName == "Title", seconds: 10);
    }

    [Fact]
    public void The_settings_box_comes_back_after_opening_the_settings_page()
    {
        var platform = new WithheldPlatform(23, PermissionAnswer.Denied);
        Device.Platform = platform;
        Game.Host.Device = Game.Host.Device with { Language = DeviceLanguage.SimplifiedChinese };
        Game.Launch();
        // Brings up the settings box directly, without going through a refusal.
        Game.Find<SplashScreenManager>().checking2();
        Game.Step();

        Tap("Left_Button");
        Assert.True(platform.SettingsOpened && Game.Shows("打开设置"));
        // The other button leads back to the first explanation.
        Tap("Right_Button");
        Assert.True(Game.Shows("部份机种运行Quorvane"));
    }

    private sealed class WithheldPlatform(int level, PermissionAnswer reply) : IPlatformBridge
    {
        public int Asked { get; private set; }
        public bool SettingsOpened { get; private set; }
        public int ApiLevel => level;
        public string PackageName => "test";

        public bool IsGranted(string permission) => false;

        /// <summary>
        /// Answers before it returns, once for each permission and with the same reply. Asked
        /// therefore counts permissions, not requests.
        /// </summary>
        public void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answer)
        {
            Asked += permissions.Count;
            foreach (var permission in permissions)
                answer(permission, reply);
        }

        public void OpenAppSettings() => SettingsOpened = true;
    }
}
