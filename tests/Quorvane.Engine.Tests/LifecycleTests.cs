/*
 * Pins down the order in which objects are created, run and destroyed, how scenes replace one
 * another, and when a new frame has to be drawn. Scenes come from inline markup with Probe
 * components, which write to one shared trace; a test steps the game and compares the trace with
 * the expected sequence. Traced empties the trace as it reads, so a call whose result is dropped
 * discards the notes of the setup. AddLargeScene makes a load last several frames, so that the
 * states in between can be observed.
 */
namespace Quorvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_template_is_wired_whole_before_creation_runs_in_file_order()
    {
        Game.Build("""
            <Object name="A">
              <Probe partner="C" />
              <Object name="B" active="false"><Probe /></Object>
              <Object name="C"><Probe /></Object>
            </Object>
            """);
        // A names C before C has been created, so references are resolved ahead of the first
        // OnCreate. B is inactive and leaves no note.
        Assert.Equal("A.create(C) C.create", Traced());

        Game.Step();
        Game.Object("B").Active = true;
        // Activating B creates it at once, while its first frame waits for the next step.
        Assert.Equal("A.first C.first B.create", Traced());
        Game.Step(2);
        Assert.Equal("B.first", Traced());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Game.Build("""<Object name="A"><Probe tracesFrames="true" /></Object>""").Require<Probe>();
        Game.Step();
        Traced();
        // B's destruction waits for the end of the frame, so B still gets its first frame.
        Game.Build("""<Object name="B"><Probe /></Object>""").Destroy();
        // Start runs a routine up to its first wait, so these notes appear when the waits end.
        probe.Start(NoteAfter(probe, Wait.EndOfFrame, "end"));
        probe.Start(NoteAfter(probe, Wait.NextFrame, "routine"));
        probe.After(0, () => probe.Note("call"));
        Game.Stage.Step(() => probe.Note("draw"));

        Assert.Equal("B.create physics physics call B.first frame routine draw rendered end B.disable B.destroy", Traced());
    }

    [Fact]
    public void A_scene_load_replaces_all_but_the_kept_objects_and_searches_see_only_active_ones()
    {
        Game.AddContent("Scenes/One.xml", """
            <Scene>
              <Object name="Hidden" active="false"><Probe /></Object>
              <Object name="Old"><Object name="Kept" tag="keep"><Probe /></Object></Object>
            </Scene>
            """);
        Game.AddContent("Scenes/Two.xml", """<Scene><Object name="Twin"><Probe /></Object></Scene>""");
        Game.LoadScene("One");
        // Hidden's probe comes first in the file but is inactive, so the search passes over it and
        // finds Kept's.
        var kept = Shared.Get<Probe>()!;
        Assert.Same(kept.Owner, Scenes.FindByTag("keep"));
        Assert.Null(Scenes.FindByName("Hidden"));
        Assert.True(Shared.Claim(kept));

        var load = Scenes.Load("One");
        // With two loads in one frame the scene asked for last stands, and the earlier handle is
        // done as well.
        Scenes.Load("Two");
        Assert.False(load.IsDone);
        Game.Step();
        Assert.True(load.IsDone);
        var twin = Game.Object("Twin");
        // The claim is already held by kept, so the twin is refused and is gone after the next
        // step. Asking to keep it then does not bring it back.
        Assert.False(Shared.Claim(twin.Require<Probe>()));
        Game.Step();
        twin.KeepAcrossScenes();
        Assert.Equal(["Probe"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_large_scene_is_built_over_frames_while_the_old_one_runs_and_comes_whole()
    {
        Game.AddContent("Scenes/Old.xml", """<Scene><Object name="Old"><Probe tracesFrames="true" /></Object></Scene>""");
        AddLargeScene("Big", lastPartner: "Part999");
        Game.LoadScene("Old");
        Traced();

        var load = Scenes.Load("Big");
        var frames = 0;
        for (; !load.IsDone; frames++)
        {
            // Checked before each step, so a new scene that appeared piece by piece would be
            // caught.
            Assert.Equal("Old", Scenes.CurrentName);
            Assert.Empty(Game.Objects("Part0"));
            Assert.NotNull(Scenes.FindByName("Old"));
            Game.Step();
        }
        Assert.InRange(frames, 3, 30);
        var trace = Traced().Split(' ');
        var switchAt = Array.IndexOf(trace, "Old.destroy");
        // The step that switches scenes destroys Old before its frame phase, so Old notes one
        // frame fewer than the steps counted.
        Assert.Equal(frames - 1, trace[..switchAt].Count(note => note == "frame"));
        Assert.Equal("Part0.create", trace[switchAt + 1]);
        Assert.Contains("Last.create(Part999)", trace);
        Assert.Equal(["Big", "Last"], Scenes.Roots.Select(root => root.Name));
        Assert.False(Scenes.IsLoading);
    }

    [Fact]
    public void A_component_builds_over_frames_after_its_scene_and_before_any_of_the_scene_wakes()
    {
        var parts = string.Join(',', Enumerable.Range(0, 1000));
        // The doubled dollar sign makes {{parts}} a C# value and leaves ${i} to the scene file's
        // own Repeat.
        Game.AddContent("Test/Parts.xml", $$"""
            <Object name="Parts"><Repeat each="i" in="{{parts}}"><Object name="Part${i}"><Probe /></Object></Repeat></Object>
            """);
        Game.AddContent("Scenes/Old.xml", """<Scene><Object name="Old"><Probe tracesFrames="true" /></Object></Scene>""");
        Game.AddContent("Scenes/Host.xml", """<Scene><Object name="Host"><Probe /><AheadBuilder template="Test/Parts" /></Object></Scene>""");
        Game.LoadScene("Old");
        Traced();

        var load = Scenes.Load("Host");
        Game.WaitUntil(() => load.IsDone);
        Game.Step();
        var trace = Traced().Split(' ');
        var (from, to) = (Array.IndexOf(trace, "prepare(Test/Parts)"), Array.IndexOf(trace, "prepared"));
        // Old's frame notes between the two marks count the frames that the building took, and
        // show that Old kept running meanwhile.
        Assert.InRange(trace[from..to].Count(note => note == "frame"), 2, 30);
        Assert.Equal(["Old.disable", "Old.destroy", "Host.create", "Part0.create"], trace[(to + 1)..].Where(note => note != "frame").Take(4));
        Assert.Equal(1000, Game.Object("Parts").Children.Count);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_or_is_given_up_leaves_the_old_one_standing()
    {
        Game.AddContent("Scenes/Old.xml", """<Scene><Object name="Old"><Probe /></Object></Scene>""");
        // The missing partner belongs to the last object, after a thousand that can be built. The
        // load still counts as done, and the list of lives at the end shows that no part was ever
        // created.
        AddLargeScene("Broken", lastPartner: "Nobody");
        Game.LoadScene("Old");
        Game.ExpectError("Nobody");
        var load = Scenes.Load("Broken");
        Game.WaitUntil(() => load.IsDone);
        Assert.Equal("Old", Scenes.CurrentName);
        Assert.Equal(["Old"], Scenes.Roots.Select(root => root.Name));

        Scenes.Load("Broken");
        // Two steps are too few to build the scene, so LoadScene interrupts a load that is still
        // running.
        Game.Step(2);
        Assert.True(Scenes.IsLoading);
        Game.LoadScene("Old");
        Assert.Equal(["Old"], Scenes.Roots.Select(root => root.Name));
        var lives = Traced().Split(' ').Where(note => note.EndsWith("create") || note.EndsWith("destroy"));
        Assert.Equal(["Old.create", "Old.destroy", "Old.create"], lives);
    }

    [Fact]
    public void Only_a_frame_that_looks_different_is_drawn()
    {
        var image = Game.Build("""<Object><Image /><Object active="false"><Image /></Object></Object>""").Require<Image>();
        Game.Render().Dispose();
        // Neither a colour that the image already has nor one on an inactive object changes the
        // screen.
        image.Color = Color.White;
        image.Owner.Children[0].Require<Image>().Color = Color.Black;
        Game.Step(5);
        Assert.False(Game.Stage.NeedsDraw);
        image.Color = Color.Black;
        Assert.True(Game.Stage.NeedsDraw);

        // Each change is drawn before the next check, or NeedsDraw would still report the earlier
        // one. At 32000 the image lies off the screen, so turning it there is invisible, while
        // bringing it back is not.
        Game.Render().Dispose();
        image.Owner.LocalPosition = new Vector3(32000, 0, 0);
        Game.Render().Dispose();
        image.Owner.LocalRotation = new Vector3(0, 0, 90);
        Assert.False(Game.Stage.NeedsDraw);
        image.Owner.LocalPosition = Vector3.Zero;
        Assert.True(Game.Stage.NeedsDraw);

        image.Enabled = false;
        Game.Render().Dispose();
        image.Owner.Rotate(Vector3.UnitZ);
        Assert.False(Game.Stage.NeedsDraw);
    }

    private static IEnumerator<Wait> NoteAfter(Probe probe, Wait wait, string text)
    {
        yield return wait;
        probe.Note(text);
    }

    /// <summary>A thousand objects, too many to build in one frame, and one last object whose partner is named.</summary>
    private void AddLargeScene(string name, string lastPartner)
    {
        var parts = string.Join(',', Enumerable.Range(0, 1000));
        Game.AddContent($"Scenes/{name}.xml", $$"""
            <Scene>
              <Object name="Big"><Repeat each="i" in="{{parts}}"><Object name="Part${i}"><Probe /></Object></Repeat></Object>
              <Object name="Last"><Probe partner="{{lastPartner}}" /></Object>
            </Scene>
            """);
    }
}
