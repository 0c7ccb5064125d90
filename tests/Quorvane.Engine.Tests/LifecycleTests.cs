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
        Assert.Equal("A.create(C) C.create", Traced());

        Game.Step();
        Game.Object("B").Active = true;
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
        Game.Build("""<Object name="B"><Probe /></Object>""").Destroy();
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
        var kept = Shared.Get<Probe>()!;
        Assert.Same(kept.Owner, Scenes.FindByTag("keep"));
        Assert.Null(Scenes.FindByName("Hidden"));
        Assert.True(Shared.Claim(kept));

        var load = Scenes.Load("One");
        Scenes.Load("Two");
        Assert.False(load.IsDone);
        Game.Step();
        Assert.True(load.IsDone);
        var twin = Game.Object("Twin");
        Assert.False(Shared.Claim(twin.Require<Probe>()));
        Game.Step();
        twin.KeepAcrossScenes();
        Assert.Equal(["Probe"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Only_a_frame_that_looks_different_is_drawn()
    {
        var image = Game.Build("""<Object><Image /><Object active="false"><Image /></Object></Object>""").Require<Image>();
        Game.Render().Dispose();
        image.Color = Color.White;
        image.Owner.Children[0].Require<Image>().Color = Color.Black;
        Game.Step(5);
        Assert.False(Game.Stage.NeedsDraw);
        image.Color = Color.Black;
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
}
