namespace Quorvane.Testing;

public sealed partial class StoryPlayer
{
    private const string LeftButton = "MessageBox/Left_Button";

    /// <summary>The ways to say yes to a message box, the likeliest first.</summary>
    public static readonly string[] BoxButtons =
        ["MessageBox/Right_Button", "MessageBox/Middle_Button", "MessageBox/WholePageButton"];

    /// <summary>A scene object of the chapter, by its id or by the rest of its name; one on screen comes first.</summary>
    public GamePlaySceneObjects Object(string name) =>
        Manager.current_chapter.Scenes.SelectMany(scene => scene.sceneObjects)
            .Where(each => each.Owner.Name.Split(' ', 2).Contains(name))
            .OrderBy(each => !each.Owner.ActiveInTree).FirstOrDefault()
        ?? throw game.Fail($"The chapter has no object \"{name}\".");

    public int StateOf(string name) => Object(name).Require<GamePlayScene_ObjectSet>().stateIndex;

    /// <summary>Whether a scene object is drawn with this picture, by its resource path.</summary>
    public bool ObjectShows(string name, string picture) =>
        Object(name) is { Owner.ActiveInTree: true } shown && shown.Require<Image>() is { Enabled: true } image
        && ReferenceEquals(image.Picture, Resources.Picture(picture));

    /// <summary>Whether a scene, counted from 1, is drawn over this picture of <c>Chat_BackGround/story01</c>.</summary>
    public bool ShowsBackground(int scene, string picture) =>
        ReferenceEquals(Manager.GetScenes(scene - 1).BackGround.Picture, Resources.Picture($"Chat_BackGround/story01/{picture}"));

    /// <summary>Picks an answer, counted from 1. A priced one then asks to be confirmed.</summary>
    public void Answer(int number)
    {
        var panel = Chat.Share.chat_choose_ui;
        Await(() => Question is not null && panel.canclick && game.CanTap(panel.Chooses[number - 1]), $"answer {number}");
        game.Tap(panel.Chooses[number - 1]);
        Read();
    }

    /// <summary>Taps a scene object once the screen is calm.</summary>
    public void Tap(string name)
    {
        Await(() => IsCalm && game.CanTap(Object(name)), $"a calm screen on which \"{name}\" can be tapped");
        game.Tap(Object(name));
        Read();
    }

    /// <summary>Taps buttons by name, such as a puzzle's, each as soon as it can be reached.</summary>
    public void Press(params string[] paths)
    {
        foreach (var path in paths)
            Reach(path);
        Read();
    }

    /// <summary>Takes an item out of the bag, and closes the bag again.</summary>
    public void Hold(int item)
    {
        TakeInHand(item);
        CloseBag();
    }

    public void PutDown()
    {
        TakeInHand(null);
        CloseBag();
    }

    public void Use(int item, string on)
    {
        var pause = _pauseAt;
        _pauseAt = null;
        Hold(item);
        _pauseAt = pause;
        Tap(on);
    }

    /// <summary>Holds one item, taps the other, and taps away the boxes that announce the result.</summary>
    public void Combine(int held, int other)
    {
        TakeInHand(held);
        TapSlot(other);
        while (game.Shows(Common_Valuable.GetTextByKey("item_composite"))
            || game.Shows(Common_Valuable.GetTextByKey("item_composite_failure")))
            Reach(BoxButtons[^1]);
        CloseBag();
    }

    /// <summary>Opens the map and taps a tile, counted from 0.</summary>
    public void Travel(int tile)
    {
        Await(() => IsCalm && game.CanTap(Manager.Map_Button), "the map button");
        game.Tap(Manager.Map_Button);
        Reach(Manager.current_chapter.map!.MapItem[tile].Owner);
        Read();
    }

    /// <summary>Says yes to a message box, or taps a picture box away.</summary>
    public void Confirm()
    {
        SayYes();
        Read();
    }

    public void Cancel() => Press(LeftButton);

    /// <summary>Says yes to a box that offers an advert, and watches it to its end.</summary>
    public void WatchAdvert()
    {
        SayYes();
        game.WaitUntil(() => AdvertIsPlaying, seconds: 1);
        Read();
    }

    public void SayYes()
    {
        Await(() => BoxWantsAnswer, "a message box");
        game.Tap(BoxButtons.First(game.CanTap));
    }

    private void Reach(string path)
    {
        Await(() => game.CanTap(path), $"\"{path}\" can be tapped");
        game.Tap(path);
    }

    private void Reach(SceneObject target)
    {
        Await(() => game.CanTap(target), $"{target.Path} can be tapped");
        game.Tap(target);
    }

    private void TakeInHand(int? item)
    {
        Await(() => IsCalm && Question is null, "a calm screen, to open the bag");
        if (Manager.Geted_Item is { } other && other.id != item)
            TapSlot(other.id);
        if (item is not null && Manager.Geted_Item is null)
            TapSlot(item.Value);
    }

    private void TapSlot(int item)
    {
        if (!Manager.bagPanel.IsOpen)
            Reach(Manager.Bag_Button.Owner);
        Reach(Array.Find(Manager.bagPanel.ItemObjects, slot => slot.Object_Item?.id == item)?.Owner
            ?? throw game.Fail($"Item {item} is not in the bag, which holds: {string.Join(", ", Bag)}"));
    }

    private void CloseBag()
    {
        if (Manager.bagPanel.IsOpen && game.CanTap(Manager.bagPanel.MaskPanel_Button))
            game.Tap(Manager.bagPanel.MaskPanel_Button);
        Read();
    }
}
