/*
 * Checks the helpers that walk, search, scale, copy and destroy scene objects. The constructor
 * builds one tree for the tests, in which A holds B and D, and B holds C and E. The tests change
 * that tree freely, except the last, which builds its own objects because it is about objects made
 * or altered in code.
 */
namespace Quorvane.Tests.Foundation;

public sealed class SceneTreeExtensionTests : GameTest
{
    private readonly SceneObject _a;
    private readonly SceneObject _c;

    public SceneTreeExtensionTests() : base(new(withServer: false))
    {
        _a = Game.Build("""
            <Object name="A" size="10,10">
              <Image />
              <Object name="B">
                <Image /><BoxCollider />
                <Object name="C"><Image /><BoxCollider /></Object>
                <Object name="E" />
              </Object>
              <Object name="D"><BoxCollider /></Object>
            </Object>
            """);
        // Makes A a root, so that full paths begin with its name.
        _a.SetParent(null);
        _c = _a.Child("B/C")!;
    }

    [Fact]
    public void Walks_visit_in_their_order_with_depth_and_index()
    {
        var (deep, wide) = ("", "");

        _a.DepthFirstSearch((node, depth, index) => deep += $"{node.Name}{depth}{index} ");
        _a.BreathFirstSearch((node, depth, index) => wide += $"{node.Name}{depth}{index} ");

        // An entry is name, depth and index among siblings: "D11" is D at depth 1, second child of
        // A. The depth-first walk includes its starting object; the other one begins with the
        // children.
        Assert.Equal(("A00 B10 C20 E21 D11 ", "B10 D11 C20 E21 "), (deep, wide));
    }

    [Fact]
    public void Switches_and_collectors_pass_over_the_root()
    {
        _a.SetDescendantRenderer(false);
        _a.Child("B")!.Set_Z(5);
        _a.Child("D")!.Set_Z(2);
        _c.Set_Z(2);

        // The values are for A, B and C: the switch leaves the object it is called on alone.
        Assert.Equal([true, false, false], _a.GetInTree<Image>().Select(image => image.Enabled));
        // D at 2 wins over B at 5, so a smaller z is nearer the front.
        Assert.Equal("D", _a.GetFrontMostCollider()?.Owner.Name);
        // B has an Image too, yet the one on C is returned, so callers cannot count on getting the
        // nearest.
        Assert.Same(_c, _a.GetComponentFromTree<Image>()?.Owner);
        // The second call finds nothing left to remove and answers false.
        Assert.Equal((true, false), (_c.KillCompo<Image>(), _c.KillCompo<Image>()));
    }

    [Fact]
    public void Paths_lead_up_and_down()
    {
        Assert.Equal(("A/B/C", "B/C", ""), (_c.FullName(), _c.RelativePath(_a), _a.RelativePath(_a)));
        Assert.Same(_c, CustomExtension.FindSceneObject_FullPath("A/B/C"));
        // C is not above A, so there is no path; an object relative to itself has the empty path
        // instead.
        Assert.Null(_a.RelativePath(_c));
        Assert.Null(CustomExtension.FindSceneObject_FullPath("A"));
        Assert.Null(_a.FindDescendant(["D", "C"]));
        // Depth 0 is C itself and 1 is its parent B. Both 9, which goes past the root, and -1 end
        // at A.
        Assert.Equal("CBAA", string.Concat(new[] { 0, 1, 9, -1 }.Select(depth => _c.GetAncestor(depth).Name)));
        Assert.Null(_c.FindAncestor("C"));
    }

    [Fact]
    public void The_world_scale_is_set_unless_it_would_be_undefined()
    {
        _a.LocalScale = new Vector3(2, 4, 0.5f);
        Assert.True(_c.SetLossyScale(2));

        _a.LocalScale = new Vector3(1, 1, 0);
        Assert.False(_c.SetLossyScale(0));

        // The target 2 is divided by the parent's scale on each axis: 2/2, 2/4 and 2/0.5. The
        // later call would have to divide by zero, so it returns false and these values stay.
        Assert.Equal(new Vector3(1, 0.5f, 4), _c.LocalScale);
    }

    [Fact]
    public void A_copy_keeps_the_name_and_a_delayed_destruction_waits()
    {
        var copy = _a.Instantiate(new Vector3(1, 2, 0));
        _a.Require<Image>().DestroyDelay(copy, 1);

        // The two waits stop at 0.8 and about 1.1 seconds, on either side of the delay of one
        // second.
        Game.Wait(0.8f);
        Assert.Equal(("A", new Vector3(1, 2, 0), false), (copy.Name, copy.Position, copy.IsDestroyed));
        Game.Wait(0.3f);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_copy_is_of_the_object_as_it_is_now_even_one_made_in_code()
    {
        var list = Game.Build("""
            <Object name="List">
              <Object name="Bar"><Scrollbar handle="Handle" /><Object name="Handle" /></Object>
              <Object name="Gone" />
            </Object>
            """);
        list.Child("Gone")!.Destroy();
        Game.Step();
        list.Child("Bar")!.Require<Scrollbar>().Value = 0.25f;
        new SceneObject("Added", list).Add<Image>().Color = Color.Black;
        Game.Build("""<Object name="Moved"><Image /></Object>""").SetParent(list);
        list.Child("Bar/Handle")!.Active = false;

        var copy = list.Instantiate();

        var bar = copy.Child("Bar")!.Require<Scrollbar>();
        // The copied scrollbar must point to the handle inside the copy, not to the one in the
        // source, and that handle keeps its inactive state.
        Assert.Equal((0.25f, copy.Child("Bar/Handle"), false), (bar.Value, bar.Handle, bar.Handle!.Active));
        Assert.Equal(["Bar", "Added", "Moved"], copy.Children.Select(child => child.Name));
        Assert.Equal(Color.Black, copy.Child("Added")!.Require<Image>().Color);

        // An object made wholly in code has no markup to be built from again, so its copy has to
        // come from its present components.
        var made = new SceneObject("Made");
        made.Add<Image>().Color = Color.Black;
        Assert.Equal(Color.Black, made.Instantiate().Require<Image>().Color);
    }
}
