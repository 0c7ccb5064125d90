namespace Quorvane;

/// <summary>One of the two arrows that scroll a list of stories to its top or its bottom.</summary>
public class choose_story : Component
{
    private const float Bottom = 0.01f;

    public Scrollbar Target = null!;
    public SceneObject[] story = [];
    public int num;
    public SceneObject Up = null!;
    public SceneObject Down = null!;
    public bool goingUp;
    public bool goingDown;

    public void Increment()
    {
        var other = Down.Require<choose_story>();
        other.goingDown = false;
        (goingUp, goingDown) = (true, false);
        Down.Active = true;
        other.num = --num;
        Up.Active = Target.Value < 1;
        if (num <= 0)
            Owner.Active = false;
    }

    public void Decrement()
    {
        var other = Up.Require<choose_story>();
        other.goingUp = false;
        (goingUp, goingDown) = (false, true);
        Up.Active = true;
        other.num = ++num;
        Down.Active = Target.Value > Bottom;
        if (num >= story.Length - 1)
            Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (goingUp)
            Target.Value = Math.Min(1, Target.Value + Time.Delta);
        if (goingDown)
            Target.Value = Math.Max(0, Target.Value - Time.Delta);

        // Both arrows run this, and the upper one may see the top just before the lower one moves away from it.
        if (Target.Value >= 1)
            (Up.Active, goingUp) = (Down.ActiveInTree && Down.Require<choose_story>().goingDown, false);
        else if (Target.Value <= Bottom)
            (Target.Value, Down.Active, goingDown) = (0, false, false);
        else
            Down.Active = true;
    }
}
