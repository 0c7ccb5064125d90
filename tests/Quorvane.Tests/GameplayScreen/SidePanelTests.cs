/*
 * Checks the panels around the conversation, among them the map, people, tips, menu, bag and
 * countdown. They share Manager.currentUI, the panel that the back key acts on, so a panel closed
 * by the story may clear it only while it is the one held there. The tests play the small chapter,
 * open panels by taps, and run triggers to act as the story.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class SidePanelTests : GameplayScreenTest
{
    private static MapPanel Map => Manager.current_chapter.map!;

    [Theory]
    [InlineData(1, 1101, true, false)]
    [InlineData(2, 1201, false, true)]
    [InlineData(3, 1301, false, false)]
    public void A_tap_on_the_unlock_notice_opens_what_it_announces(int type, int achievement, bool people, bool gallery)
    {
        Play();
        Manager.Connection_PlayerGetAchievement(1, type, achievement);
        Game.Wait(1);

        Game.Tap(Manager.achievemessage.MessageButton.Owner);

        Assert.Equal((people, gallery), (Manager.Fav_Panel.IsOpen, Manager.Gallery_Panel.IsOpen));
    }

    [Fact]
    public void The_map_travels_only_to_a_permitted_place_elsewhere()
    {
        Play(Part(9, "Arrived."));
        RunTrigger(TriggerKind.PermitMap, "0");
        OpenFromMenu("MenuMap");
        Game.Wait(0.3f);
        Assert.False(Manager.menubutton.opens || Game.CanTap("MenuMap"));
        Assert.Equal([false, false, true], Map.MapItem.Select(tile => tile.crosslogo.Require<Image>().Enabled));
        // Here leads to the scene the player is already in and Barred has no permission, so
        // neither tap may close the map.
        Game.Tap("Here");
        Game.Tap("Barred");
        Assert.True(Map.IsOpen);

        // The content of There is "2;9": scene 2, stored as 1 because location_scene_no counts
        // from zero, and part 9, which says "Arrived."
        Game.Tap("There");
        Game.WaitUntil(() => Game.Object("Travel/Stairs").Active);
        Game.WaitUntil(() => Line == "Arrived.");
        // The tile only closes the map, which keeps the back key until the key hands it back.
        Assert.Equal((1, false, Map), (Progress.location_scene_no, Map.IsOpen, Manager.currentUI));
    }

    [Fact]
    public void A_panel_that_the_story_closes_gives_up_the_back_key_but_takes_it_from_no_other()
    {
        Play(Part(9, "Knock."));
        RunTrigger(TriggerKind.PermitMap, "0");
        Player.TapWhenReady("MapButton");
        RunTrigger(TriggerKind.PermitTiles, "2$0");
        Assert.Equal((false, null), (Map.IsOpen, Manager.currentUI));

        // The settings are opened after the map and hold the back key, so closing the map must
        // leave currentUI alone this time.
        Game.Tap("MapButton");
        OpenFromMenu("MenuSettings");
        RunTrigger(TriggerKind.PermitTiles, "2$1");
        Assert.Equal((false, Manager.Setting_Panel), (Map.IsOpen, Manager.currentUI));
        Game.Press(Key.Escape);

        OpenBag(990);
        Game.Tap("Slot1");
        Game.Tap("ExamineButton");
        RunTrigger(TriggerKind.Chat, "9");
        Assert.Equal((false, null), (Manager.BagItemInformation_Panel.IsOpen, Manager.currentUI));
    }

    [Fact]
    public void The_maps_state_is_read_by_index_and_skips_what_fits_no_tile()
    {
        Play();
        // Entries are joined by "#" and their fields by "_": index, 1 for a barred tile, change
        // type, content. Tile 1 is permitted, with change type 1 and content "2;9", hence
        // "1_0_1_2;9".
        Assert.Equal("0_0_0_1#1_0_1_2;9#2_1_0_2", Map.SaveMapState());
        // Entries may come in any order. Index 7 has no tile and "junk" has no fields, so both are
        // passed over, and tile 1, which is not named, keeps its state.
        Map.LoadbyMapState("2_0_1_1;4#7_0_0_1#junk#0_1_0_2");
        Assert.Equal("0_1_0_2#1_0_1_2;9#2_0_1_1;4", Map.SaveMapState());

        // A content is the fourth field alone: whatever follows another "_" is lost.
        Map.LoadbyMapState("1_0_1_3_10_x");
        Assert.Equal("3", Map.MapItem[1].triggercontent);
    }

    [Theory]
    [InlineData(-7, "favourable_hatred")]
    [InlineData(1, "favourable_friendly")]
    [InlineData(5, "favourable_Close")]
    public void Only_characters_who_have_been_met_have_a_feeling_and_a_page(int value, string word)
    {
        Play();
        Common_Valuable.CurrentChapFav = new() { ["2"] = value, ["99"] = 0 };
        OpenFromMenu("MenuPeople");
        Assert.True(Game.Shows("Ming") && Game.ShowsWords(word));
        // Person 3 has no entry in CurrentChapFav, so this tap must open no page that would stand
        // in the way of the next one.
        Game.Tap("Person3");
        Game.Tap("Person2");
        Assert.True(Game.ShowsWords("C002CharcterIntroduction03"));

        Game.Press(Key.Escape);
        Assert.True(Game.CanTap("Person2"));
        Game.Press(Key.Escape);
        Assert.Null(Manager.currentUI);
    }

    [Fact]
    public void A_tip_costs_one_video()
    {
        Play();
        RunTrigger(TriggerKind.Tip, "1");
        Game.Tap("TipsButton");
        Game.Tap("Right_Button");
        Player.TapWhenReady("Tips/Close");
        Game.Tap("TipsButton");
        Assert.True(Game.Shows("Count again."));
    }

    [Fact]
    public void The_menu_opens_and_closes_in_step_with_its_button_and_gives_way_to_the_bag()
    {
        Play();
        // The Select runs a step only when Assert.Equal asks for its result, so action and check
        // alternate. Opening the bag closes the menu, which is why the fourth result is false.
        Action[] steps = [TapMenu, TapMenu, TapMenu, () => OpenBag(), TapMenu];
        Assert.Equal([true, false, true, false, true], steps.Select(step =>
        {
            step();
            Game.Wait(0.3f);
            return Game.ShowsWords("Menu_Settings");
        }));

        void TapMenu() => Game.Tap("MenuButton");
    }

    [Theory]
    [InlineData(75, "01", "15")]
    [InlineData(6000, "100", "00")]
    public void The_countdown_shows_minutes_and_seconds(int seconds, string minutes, string rest)
    {
        Play();
        // One second is added and 1.5 are waited: 76 then stands at 75, shown as 01:15, and 6001
        // at 6000, shown as 100:00, since minutes are not carried into hours.
        RunTrigger(TriggerKind.Countdown, $"{seconds + 1}%-1%0");
        Game.Wait(1.5f);
        Assert.Equal((minutes, rest), (Manager.GamePlayTimerPanel.Min.Value, Manager.GamePlayTimerPanel.Sec.Value));
    }

    [Theory]
    [InlineData(Language.en)]
    [InlineData(Language.zh_tw)]
    [InlineData(Language.zh_cn)]
    public void Every_panels_texts_fit(Language language)
    {
        Launcher.UseLanguage(language);
        // The largest totals that a server can send, in the badges at the top.
        SetAccount(keys: int.MaxValue, diamonds: int.MaxValue);
        Play(Part(1, "One."));
        // Ids 1 to 5 get the feelings -2 to 2, so all five count as met and Person4 has a page to
        // open.
        Common_Valuable.CurrentChapFav = Enumerable.Range(1, 5).ToDictionary(id => $"{id}", id => id - 3);
        OpenBag(990);
        OpenFromMenu("MenuPeople");
        Game.Tap("Person4");
        Panel_UI_Control[] others =
            [Map, Chat.Share.chat_logUI, Manager.BagItemInformation_Panel, Manager.TipsMemo_Panel, Manager.gameoverendPanel];
        foreach (var panel in others)
            panel.Open();
        RunTrigger(TriggerKind.ChapterEnd);
        Game.Wait(3);
        Assert.True(Game.ShowsWords("ChapterEnd_Title"));
        Assert.Empty(Game.ClippedTexts);
    }
}
