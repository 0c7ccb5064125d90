namespace Quorvane.Tests.Presentation;

/// <summary>Plays one cut-scene panel through the story's triggers.</summary>
public abstract class CutSceneTest : PresentationTest
{
    private int _plays;

    /// <summary>Starts a chapter whose panel 0 is the given object, named "Panel", and opens that.</summary>
    protected T OpenInclude<T>(string panel, string triggers = "") where T : AnimationPanel
    {
        StartChapter(panel, """animationPanels="Panel" """, triggers);
        RunTrigger(17, "0;0");
        return Game.Find<T>();
    }

    /// <param name="members">The attributes of the panel's component.</param>
    /// <param name="children">The objects below it.</param>
    protected T Open<T>(string members, params string[] children) where T : AnimationPanel => OpenInclude<T>($"""
        <Object name="Panel" active="false"><{typeof(T).Name} {members} />{string.Concat(children)}</Object>
        """);

    protected static string Part(string name, string components = "", string placement = "") =>
        $"""<Object name="{name}" size="100,100" {placement}>{components}</Object>""";

    protected static string Point(string name, float x, float y) => Part(name, placement: $"at=\"{x},{y}\"");

    /// <summary>Plays a part, and checks how long the story had to wait for it and which part is next.</summary>
    protected void Play(float waits, int next)
    {
        RunTrigger(18, "0;3");
        _plays++;
        var seconds = SecondsUntil(() => Fired.Split(' ').Count(id => id == "3") == _plays);
        Assert.Equal(waits, seconds, waits == 0 ? 0 : 1.5f * Frame);
        Assert.Equal(next, Manager.current_chapter.animationPanels[0].GetAnimationPart());
    }

    protected Vector2 PlaceOf(string name) => Game.Object(name).LocalPosition.AsVector2();
}
