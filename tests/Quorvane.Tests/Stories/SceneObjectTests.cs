using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SceneObjectTests : IDisposable
{
    private readonly StoryPlayer _player = AtRest();

    public SceneObjectTests() => _player.Heard.Clear();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Pickups_swaps_and_replacements_stay_as_they_were_left()
    {
        _player.Tap("Notice");
        _player.Run(TriggerKind.ShowObjects, "0_1_2_0;0_1_99_0");
        _player.Tap("Poster");
        _player.Tap("Torch");
        _player.CloseAndContinue();
        _player.Tap("Stain");
        _player.Tap("Torn");

        Assert.Equal(["A notice.", "It tears.", "A stain.", "It is torn."], _player.Heard);
        Assert.DoesNotContain(["Notice", "Poster", "Torch"], _player.IsShown);
        Assert.Equal([6, 8], _player.Bag);

        // With the notice gone, there is no place left for the stain to take.
        _player.Run(TriggerKind.ShowObjects, "0_1_2_1;0_1_2_0");
        Assert.False(_player.IsShown("Stain"));
    }

    [Fact]
    public void A_puzzle_opens_until_it_is_solved()
    {
        _player.Tap("Lock");
        _player.Press("Key4", "Enter");
        _player.Press("Key4", "Key4", "Enter");
        _player.CloseAndContinue();
        _player.Tap("Lock");

        Assert.Equal(["Click.", "It is open already."], _player.Heard);
        Assert.False(_player.Game.CanTap("Key4"));
    }

    [Fact]
    public void A_stateful_object_answers_by_its_flags_and_the_item_in_hand()
    {
        var hatch = (GamePlayScene_ObjectSet)_player.Object("Hatch");
        _player.Run(TriggerKind.AddItem, "3");
        (int State, bool Used, bool Done, bool Holding, string Line, bool UsedAfter)[] cases =
        [
            (0, false, false, false, "Locked.", false),
            (0, false, true, false, "It wants the crank.", false),
            (0, false, false, true, "It turns.", true),
            (0, true, false, false, "Something still holds it.", true),
            (0, true, true, true, "It turns back.", false),
            (1, true, true, false, "Nothing more here.", true),
            (1, true, false, true, "", true),
            (2, false, false, false, "A notice.", false),
        ];
        Assert.All(cases, each =>
        {
            _player.Heard.Clear();
            hatch.SetCurrentState(each.State, true, each.Used, each.Done);
            _player.Manager.SetGeted_Item(each.Holding ? _player.Manager.Player_Item_List[0] : null);
            _player.Tap("Hatch");
            Assert.Equal((each.Line, each.UsedAfter), (string.Concat(_player.Heard), hatch.itemUsed));
        });
        Assert.Equal([3, 101], _player.Bag);

        hatch.SetCurrentState(0, true, true, true);
        _player.Tap("Hatch");
        Assert.Equal(2, _player.Scene);
    }

    [Fact]
    public void A_spent_item_stays_used_on_its_object_even_if_the_trigger_records_nothing()
    {
        ((GamePlayScene_ObjectSet)_player.Object("Door")).objectState[0].trigger_id = "101";
        _player.Tap("Key");
        _player.Use(1, on: "Door");
        _player.CloseAndContinue();

        Assert.Equal([101], _player.Bag);
        Assert.True(((GamePlayScene_ObjectSet)_player.Object("Door")).itemUsed);
    }

    [Fact]
    public void States_step_within_their_range_and_are_recorded()
    {
        _player.Run(TriggerKind.PreviousStates, "0_1_10");
        Assert.Equal(0, _player.StateOf("Count"));
        _player.Run(TriggerKind.NextStates, "0_1_8;0_1_8;0_1_10;0_1_10;0_1_10");
        _player.Run(TriggerKind.PreviousStates, "0_1_10");
        _player.Run(TriggerKind.SetStates, "0_1_9:3");

        Assert.Equal(
            "0;0_1_1;0#0;0_1_2;1#2;0_1_3;0#2;0_1_4;0#1;0_1_5;0#1;0_1_6;1#3;0_1_7;0;1#5;0_1_8;1;0;0;0#5;0_1_9;3;0;1;1"
            + "#5;0_1_10;2;1;1;1#4;0_1_11;0%0;0_2_1;0#0;0_2_2;0",
            Progress.current_chapterstate);
        Assert.Same(Resources.Picture("Sprite/en/sidestoryframgment"), _player.Object("Door").Require<Image>().Picture);
        Assert.False(_player.Object("Hatch").Require<Image>().Enabled);
    }
}
