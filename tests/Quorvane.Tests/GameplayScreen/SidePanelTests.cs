namespace Quorvane.Tests.GameplayScreen;

public class SidePanelTests : GameplayScreenTest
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
        game.Wait(1);

        game.Tap(Manager.achievemessage.MessageButton.Owner);

        Assert.Equal((people, gallery), (Manager.Fav_Panel.IsOpen, Manager.Gallery_Panel.IsOpen));
    }

    [Fact]
    public void The_map_travels_only_to_a_permitted_place_elsewhere()
    {
        Play(Part(9, "Arrived."));
        Run(TriggerKind.PermitMap, "0");
        OpenFromMenu("MenuMap");
        game.Wait(0.3f);
        Assert.False(Manager.menubutton.opens || game.CanTap("MenuMap"));
        Assert.Equal([false, false, true], Map.MapItem.Select(tile => tile.crosslogo.Require<Image>().Enabled));
        game.Tap("Here");
        game.Tap("Barred");
        Assert.True(Map.IsOpen);

        game.Tap("There");
        game.WaitUntil(() => game.Object("Travel/Stairs").Active);
        game.WaitUntil(() => Line == "Arrived.");
        Assert.Equal((1, null), (Progress.location_scene_no, Manager.currentUI));
    }

    [Fact]
    public void A_panel_that_the_story_closes_gives_up_the_back_key_but_takes_it_from_no_other()
    {
        Play(Part(9, "Knock."));
        Run(TriggerKind.PermitMap, "0");
        Player.TapWhenReady("MapButton");
        Run(TriggerKind.PermitTiles, "2$0");
        Assert.Equal((false, null), (Map.IsOpen, Manager.currentUI));

        game.Tap("MapButton");
        OpenFromMenu("MenuSettings");
        Run(TriggerKind.PermitTiles, "2$1");
        Assert.Equal((false, Manager.Setting_Panel), (Map.IsOpen, Manager.currentUI));
        game.Press(Key.Escape);

        OpenBag(990);
        game.Tap("Slot1");
        game.Tap("ExamineButton");
        Run(TriggerKind.Chat, "9");
        Assert.Equal((false, null), (Manager.BagItemInformation_Panel.IsOpen, Manager.currentUI));
    }

    [Fact]
    public void The_maps_state_is_read_by_index_and_skips_what_fits_no_tile()
    {
        Play();
        Assert.Equal("0_0_0_1#1_0_1_2;9#2_1_0_2", Map.SaveMapState());
        Map.LoadbyMapState("2_0_1_1;4#7_0_0_1#junk#0_1_0_2");
        Assert.Equal("0_1_0_2#1_0_1_2;9#2_0_1_1;4", Map.SaveMapState());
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
        Assert.True(game.Shows("Ming") && game.Shows(TextOf(word)));
        game.Tap("Person3");
        game.Tap("Person2");
        Assert.True(game.Shows(TextOf("C002CharcterIntroduction03")));

        game.Press(Key.Escape);
        Assert.True(game.CanTap("Person2"));
        game.Press(Key.Escape);
        Assert.Null(Manager.currentUI);
    }

    [Fact]
    public void A_tip_costs_one_video()
    {
        Play();
        Run(TriggerKind.Tip, "1");
        game.Tap("TipsButton");
        game.Tap("Right_Button");
        Player.TapWhenReady("Tips/Close");
        game.Tap("TipsButton");
        Assert.True(game.Shows("Count again."));
    }

    [Fact]
    public void The_menu_opens_and_closes_in_step_with_its_button_and_gives_way_to_the_bag()
    {
        Play();
        Action[] steps = [TapMenu, TapMenu, TapMenu, () => OpenBag(), TapMenu];
        Assert.Equal([true, false, true, false, true], steps.Select(step =>
        {
            step();
            game.Wait(0.3f);
            return game.Shows(TextOf("Menu_Settings"));
        }));

        void TapMenu() => game.Tap("MenuButton");
    }

    [Theory]
    [InlineData(75, "01", "15")]
    [InlineData(6000, "100", "00")]
    public void The_countdown_shows_minutes_and_seconds(int seconds, string minutes, string rest)
    {
        Play();
        Run(TriggerKind.Countdown, $"{seconds + 1}%-1%0");
        game.Wait(1.5f);
        Assert.Equal((minutes, rest), (Manager.GamePlayTimerPanel.Min.Value, Manager.GamePlayTimerPanel.Sec.Value));
    }

    [Theory]
    [InlineData(Language.en)]
    [InlineData(Language.zh_tw)]
    [InlineData(Language.zh_cn)]
    public void Every_panels_texts_fit(Language language)
    {
        Launcher.UseLanguage(language);
        Play(Part(1, "One."));
        Common_Valuable.CurrentChapFav = Enumerable.Range(1, 5).ToDictionary(id => $"{id}", id => id - 3);
        OpenBag(990);
        OpenFromMenu("MenuPeople");
        game.Tap("Person4");
        Panel_UI_Control[] others =
            [Map, Chat.Share.chat_logUI, Manager.BagItemInformation_Panel, Manager.TipsMemo_Panel, Manager.gameoverendPanel];
        foreach (var panel in others)
            panel.Open();
        Run(TriggerKind.ChapterEnd);
        game.Wait(3);
        Assert.True(game.Shows(TextOf("ChapterEnd_Title")));
        Assert.Empty(game.ClippedTexts);
    }
}
