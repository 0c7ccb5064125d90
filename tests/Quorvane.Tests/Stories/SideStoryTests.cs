using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SideStoryTests
{
    [Fact]
    public void A_side_story_that_interrupts_a_chapter_leaves_its_saves_as_they_were()
    {
        using var player = AtRest();
        player.Run("101;61;62");
        RunTrigger(TriggerKind.LoopingSound, "20");
        RunTrigger(TriggerKind.Effect, "21");
        RunTrigger(TriggerKind.Checkpoint);
        player.Game.Stage.SetPaused(true);
        player.Game.Stage.SetPaused(false);
        var before = SaveFiles(player);

        (Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid) = (true, 10);
        player.Manager.StartSideStory();
        player.Answer(1);
        player.Tap("Key");
        Assert.Equal([1], player.Bag);
        foreach (var (kind, content) in new[]
        {
            (TriggerKind.Sound, "0"), (TriggerKind.LoopingSound, "22"), (TriggerKind.Music, "9"), (TriggerKind.Tip, "1"),
            (TriggerKind.Effect, "40"), (TriggerKind.EffectWithParameters, "1:1_0_1_-1"), (TriggerKind.PermitBag, "1"),
            (TriggerKind.PermitMap, "0"), (TriggerKind.PermitTiles, "0$1"), (TriggerKind.Background, "9003"),
            (TriggerKind.Countdown, "99%-1"), (TriggerKind.ShowCutScene, "1;0"), (TriggerKind.Checkpoint, "-1"),
            (TriggerKind.Milestone, "1"), (TriggerKind.Scene, "2"),
        })
            RunTrigger(kind, content);
        player.Game.Wait(15);
        Assert.Equal([1], player.Bag);

        RunTrigger(TriggerKind.Ending, "1");
        player.Confirm();
        Assert.Equal(("Title", false), (Scenes.CurrentName, Common_Valuable.ISsidestory));
        Assert.Equal(before, SaveFiles(player));
        Assert.Equal("101_1", Progress.current_player_item_list);
    }

    [Fact]
    public void The_map_the_telephone_and_hiding_all_objects_go_by_what_is_on_screen()
    {
        using var player = Begin(player => player.StartSideStory(1));
        player.Answer(2);
        RunTrigger(TriggerKind.PermitMap, "0");
        player.Travel(1);
        RunTrigger(TriggerKind.HideAllObjects, "101");
        Assert.Equal((2, false, true), (player.Scene, player.IsShown("Exit"), player.IsShown("Notice")));
        Assert.Equal([101], player.Bag);

        player.Travel(0);
        Assert.Equal(1, player.Scene);
        new SceneObject("Telephone") { Active = false }.Add<TelephoneOrganPanel>().SendChat(10);
        Assert.Equal("A notice.", player.Line);
        player.Read();

        player.Press("BagButton");
        Assert.False(player.Manager.bagPanel.IsOpen);
    }

    [Fact]
    public void The_opening_of_a_side_story_acts_on_its_first_scene()
    {
        using var player = Begin(player =>
        {
            player.Game.AddContent("TextAsset/SceneHandler/SideStory/story01/SSChapter01.xml",
                """<Chapter><Trigger trigger_id="1" trigger_type="7">9003</Trigger></Chapter>""");
            player.StartSideStory(1);
        });
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9003"), player.Manager.GetScenes(0).BackGround.Picture);
    }

    [Fact]
    public void The_end_of_a_side_story_offers_another_and_then_leads_to_the_title()
    {
        using var player = Begin(player => player.StartSideStory(1));
        player.Answer(2);
        RunTrigger(TriggerKind.SideStoryEnd, "1");
        player.Cancel();
        Assert.Empty(Playing(player.Manager.Music_AudioSource));

        RunTrigger(TriggerKind.SideStoryEnd, "0");
        player.Confirm();
        Assert.True(player.Manager.Extra_Panel.IsOpen);
        player.Game.Press(Key.Escape);
        player.Read();
        Assert.Equal(("Title", false, -1), (Scenes.CurrentName, Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid));
    }

    private static string[] SaveFiles(StoryPlayer player) =>
    [
        .. Directory.GetFiles(player.Game.DataDirectory, "*.gd").Where(file => !file.Contains("backup")).Order()
            .Select(file => Convert.ToHexString(File.ReadAllBytes(file))),
    ];
}
