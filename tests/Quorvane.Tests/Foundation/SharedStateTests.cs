/*
 * Checks the state that the game shares through the static members of Common_Valuable, which the
 * static import lets the tests use by bare name. Most tests hand a delimited server record to a
 * parser and compare the members it fills; some restart the game to see what was saved. The
 * remaining ones cover time stamps, the settings file and local notifications.
 */
using System.Text.Json.Nodes;
using static Quorvane.Common_Valuable;

namespace Quorvane.Tests.Foundation;

public sealed class SharedStateTests() : GameTest(new(withServer: false))
{
    private const Story First = Story.VezazeZaZavavovazav;
    private const Story Second = Story.ZidevadIrUvedoRuvoz;

    [Theory]
    [InlineData(DeviceLanguage.SimplifiedChinese, Language.zh_cn)]
    [InlineData(DeviceLanguage.English, Language.zh_tw)]
    public void The_device_decides_the_language_of_the_first_run_only(DeviceLanguage device, Language expected)
    {
        Game.Host.Device = Game.Host.Device with { Language = device };
        // This read settles the language of the first run, so the device has to be set before it.
        // The later change to Japanese must have no effect, because the saved choice wins after
        // the restart.
        Assert.Equal(expected, choose_Lan);

        Game.Host.Device = Game.Host.Device with { Language = DeviceLanguage.Japanese };
        Game.Restart();
        Assert.Equal(expected, choose_Lan);
    }

    /// <summary>
    /// Colons separate the records, which begin with a story and a pack number. Pack 101 of story 2
    /// is found once that story is chosen, but it switches on none of the four flags.
    /// </summary>
    [Theory]
    [InlineData("1;102;x", 1, "vip revival tips")]
    [InlineData("1;151", 1, "tips")]
    [InlineData("1;123:1;111", 1, "vip revival tips replay")]
    [InlineData("2;101", 1, "")]
    [InlineData("2;101", 2, "101")]
    public void Packs_entitle_only_in_the_first_story(string owned, int story, string expected)
    {
        ParsePlayerPackageRecord(owned);
        choose_Story = (Story)story;

        (string Name, bool Holds)[] tests =
        [
            ("vip", vip), ("revival", non_adsrevival), ("tips", non_tipsads), ("replay", infinityreplay),
            ("101", havethispackage(101)),
        ];

        // The names are joined in the order of the table above, so the expected strings must keep
        // that order.
        Assert.Equal(expected, string.Join(' ', tests.Where(test => test.Holds).Select(test => test.Name)));
    }

    /// <summary>
    /// Percent signs separate the blocks, counted from chapter 1, and underscores the entries. In
    /// "a;1_b;-2%%c;5" chapter 1 has a and b, chapter 2 an empty block and chapter 3 has c;
    /// chapters 0 and 4 lie outside and get nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "1=0")]
    [InlineData(1, "a=1 b=-2")]
    [InlineData(2, "")]
    [InlineData(3, "c=5")]
    [InlineData(4, "")]
    public void A_chapter_starts_with_its_own_block_of_favourability(int chapter, string expected)
    {
        (AllChapFav, choose_chapter_id) = ("a;1_b;-2%%c;5", chapter);

        Handle_Server_Fab();
        // Comparing after a restart shows that the chosen block was saved and not just held in
        // memory.
        Game.Restart();

        Assert.Equal(expected, string.Join(' ', CurrentChapFav.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Fact]
    public void Side_stories_and_achievements_are_kept_per_story()
    {
        Assert.Equal(("", "", false), (GetSideStoryState(First, 7), GetPlayerSideStoryFragment_string(First, 1), vip));

        ParseSideStoryState(First, "7;9;9;9%7;1;0;2;ignored");
        ChangeOrAddPlayerSideStoryFragmentRecord(First, 1, "1:0");
        ChangeOrAddPlayerSideStoryFragmentRecord(First, 1, "1:1");
        AddPlayerGetAchievement(First, 12, "3;12");
        AddPlayerGetAchievement(First, 13, "3;13");

        // The second record for 7 replaces the first, and the field after its three values is
        // dropped. The other story has no entry and gives an empty string.
        Assert.Equal(("1;0;2", ""), (GetSideStoryState(First, 7), GetSideStoryState(Second, 7)));
        Assert.Equal("1:1", GetPlayerSideStoryFragment_string(First, 1));
        Assert.Equal(new() { [12] = "3;12", [13] = "3;13" }, GetPlayerAchievementRecord(First));
        Assert.False(CheckPlayerAchievement(Second, 12));
    }

    [Fact]
    public void The_first_shop_texts_of_a_language_and_the_first_event_of_an_id_stay()
    {
        choose_Lan = Language.en;
        Parseshopitemtextlist("1;first#2;other");
        Parseshopitemtextlist("1;second");
        choose_Lan = Language.zh_cn;
        Parseshopitemtextlist("1;third");
        ParseEventitem("5;a#5;b");
        ParseEventitem("5;c#6;d");

        // For shop texts the first call for a language stands. Events keep the first record of an
        // id, within a call as well as across calls, while new ids such as 6 are still added; the
        // stored value is the whole record, id included.
        Assert.Equal(("first", "third"), (shopitemtextlist[Language.en][1], shopitemtextlist[Language.zh_cn][1]));
        Assert.Equal(new() { [5] = "5;a", [6] = "6;d" }, eventitem);
    }

    [Fact]
    public void A_bad_record_stops_the_parse_and_keeps_those_before_it()
    {
        // The second record is too short. The first is already stored by then, and the third,
        // though well formed, is not reached.
        var fault = Assert.Throws<FormatException>(() => ParseSideStoryState(First, "1;4;0;7%2;4%3;4;0;7"));

        Assert.Contains("2;4", fault.Message);
        Assert.Equal([1], SideStoryState![First].Keys);
    }

    [Fact]
    public void The_player_record_is_read_leniently_and_its_id_reaches_the_profile()
    {
        var record = new SceneObject("Record").Add<PlayerData>();

        // The "x" and the trailing "later" stand among numbers, and the parse has to get past
        // both.
        record.Parse_PlayerData("44;first;last;x;2;15;5;20;3;0;3;later");
        record.Save_ServerPlayerInformationState();

        Assert.Equal((0, 20, 3), (record.totalLoginTimes, record.Diamond_Total, record.Key_Total));
        Game.Restart();
        Assert.Equal(44, player.player_id);
    }

    [Fact]
    public void Stamps_run_on_the_game_clock_and_round_halves_to_even()
    {
        // The exact difference of eight hours can hold because both values come from the same game
        // clock; two readings of a running clock would differ slightly.
        Assert.Equal(TimeSpan.FromHours(8), DateTimeWithZoneHK.Now - Time.UtcNow);
        // The stamp counts the seconds left until MaxDateTime. Half seconds go to the even
        // neighbour, so 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal(2, GetLastUpdateTimeStamp_withdate(MaxDateTime.AddSeconds(-2.5)));
        Assert.Equal(4, GetLastUpdateTimeStamp_withdate(MaxDateTime.AddSeconds(-3.5)));
        // The two kinds of stamp differ, but each must convert back to the same date.
        Assert.Equal(GetDateByGetTimeStamp(GetTimeStamp), GetDateByGetLastUpdateTimeStamp(GetLastUpdateTimeStamp));
    }

    [Theory]
    [InlineData("analyticsKey", "too short")]
    [InlineData("storeAddress", "store.example.com")]
    [InlineData("supportAddress", null)]
    [InlineData("scramblerKeys", null)]
    public void A_bad_setting_is_reported_by_name(string name, string? value)
    {
        // Starts from the game's own settings and spoils a single one, so that the name in the
        // message can be put down to that setting.
        var settings = JsonNode.Parse(File.ReadAllText(Resources.FileOf("settings.json")!))!;
        settings[name] = value;
        var path = Path.Combine(Device.DataDirectory, "settings.json");
        File.WriteAllText(path, settings.ToJsonString());

        Assert.Contains(name, Assert.Throws<InvalidDataException>(() => GameSettings.Load(path)).Message);
    }

    [Theory]
    [InlineData(3, NotificationIcon.Heart, 0)]
    [InlineData(9, NotificationIcon.Message, 1)]
    public void A_notification_takes_its_icon_and_colour_from_its_type(int type, NotificationIcon icon, float green)
    {
        choose_Lan = Language.en;

        new AndroidLocalNotification().ScheduleNotification(90, "MessageBox_Cancel_Text", type);

        var scheduled = Assert.Single(Device.Notifications.Pending);
        // The text passed in is a key, looked up in the current language, which is why the
        // language is set first.
        Assert.Equal(("Cancel", icon, green), (scheduled.Text, scheduled.Icon, scheduled.Color.G));
    }
}
