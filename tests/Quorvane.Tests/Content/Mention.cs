namespace Quorvane.Tests.Content;

internal enum Thing
{
    // The same for every script.
    File,
    Text,
    Tip,
    Item,
    Speaker,
    Effect,

    /// <summary>Something that the game can do, such as a class or a trigger kind. It always exists.</summary>
    Device,

    // Each script has its own.
    Trigger,
    Part,
    Object,
    Scene,
    Tile,
    CutScene,
    Puzzle,

    /// <summary>A cut-scene or puzzle by its object's name, where the two above go by their place in a list.</summary>
    Panel,
}

/// <summary>One piece of content or code naming another.</summary>
/// <param name="Leads">False when the thing is only tested for or taken away, which does not bring the player to it.</param>
internal sealed record Mention(Thing Thing, string Id, bool Leads = true)
{
    public bool IsOfScript => Thing >= Thing.Trigger;

    public static Mention[] Of(Thing thing, params IEnumerable<string> ids) =>
        [.. ids.Where(id => id is not ("" or "-1")).Select(id => new Mention(thing, id))];

    public static Mention[] Needing(Thing thing, params IEnumerable<string> ids) =>
        [.. Of(thing, ids).Select(mention => mention with { Leads = false })];

    public static Mention[] Triggers(params IEnumerable<string> strings) =>
        Of(Thing.Trigger, strings.SelectMany(each => each.Split('#', ';')));

    /// <summary>A sound of "0" stops the loops.</summary>
    public static Mention[] Sounds(params IEnumerable<string> ids) => Numbered("Audio/Sound", ids.Where(id => id != "0"));

    public static Mention[] Music(string id) => Numbered("Audio/Music", id);

    public static Mention[] Voice(string id) => Numbered("Audio/Vocal", id);

    public static Mention[] Background(string id) => Numbered("Chat_BackGround/story01", id);

    public static Mention[] CloseUp(string id) => Numbered("Focus/story01", id);

    public static Mention[] EffectPicture(params IEnumerable<string> ids) => Numbered("Camera_Effect_Texture", ids);

    public static Mention[] Portraits(string character, params IEnumerable<string> emotions) =>
        Of(Thing.File, emotions.Select(emotion => $"CHARACTER/{character.PadLeft(4, '0')}/{emotion}"));

    /// <summary>"part", or "scene;part".</summary>
    public static Mention[] Destination(string text) =>
        [.. Of(Thing.Scene, text.Split(';')[..^1]), .. Of(Thing.Part, text.Split(';')[^1])];

    public static Mention[] Numbered(string folder, params IEnumerable<string> ids) =>
        [.. Of(Thing.File, ids).Select(file => file with { Id = $"{folder}/{file.Id.PadLeft(4, '0')}" })];

    public override string ToString() => $"{Thing.ToString().ToLowerInvariant()} {Id}";
}

/// <summary>A trigger, chat part, object or source file, with all that it names.</summary>
internal sealed record Passage(string File, string Label, Mention[] Mentions)
{
    public string Fault(string text) => Label == "" ? $"{File}: {text}" : $"{File}, {Label}: {text}";
}
