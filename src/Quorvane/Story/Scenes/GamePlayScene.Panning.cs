using AltDebug;

namespace Quorvane;

// Fitting the scene's content to the screen, and moving it there.
public sealed partial class GamePlayScene
{
    private const float DesignWidth = 1920;
    private const float DesignAspect = 16f / 9;

    // A pan's steps grow: canvas units per step, and per step squared.
    private const float StartSpeed = 1;
    private const float ReturnSpeed = 15;
    private const float Acceleration = 3;

    public float scale_rate;
    public float newposition_y;

    /// <summary>16:9 over the canvas's aspect ratio; below 1 on a wider canvas.</summary>
    public float oth;

    private static Rect Canvas => GamePlay_SceneChange_Manager.Share.CanvasRectTransform.Bounds;

    public float GetScaleRate() => scale_rate;

    public void Scale_Content(bool newgame)
    {
        if (SceneScroll == null)
            return;
        oth = DesignAspect / (Canvas.Width / Canvas.Height);
        var narrow = Canvas.Width < DesignWidth;
        if (narrow)
            Debug.Log($"SceneScroll oth:{oth}:{DesignWidth / oth}");

        var width = narrow || newgame ? DesignWidth / Math.Min(oth, 1) : Canvas.Width;
        scale_rate = width / SceneScroll.Bounds.Width;
        SceneScroll.LocalScale = new Vector3(scale_rate, scale_rate, 1);
        Change_Content_Position(which_position);
        Debug.Log($"Scale_Content:{scale_rate};{Canvas.Width}");
    }

    /// <summary>Shows the bottom (1), the top (2) or the middle of the content.</summary>
    public void Change_Content_Position(int pos)
    {
        var overhang = MeasureOverhang();
        var y = 0f;
        if (pos is 1 or 2)
            y = newposition_y = pos == 1 ? overhang : -overhang;
        SceneScroll!.LocalPosition = new Vector3(0, y, 0);
    }

    /// <summary>
    /// Pans down (1), up (2), up and back (3), down and back (4), left (30) or right (31); jumps to the middle (10),
    /// the bottom (11) or the top (12). Anything else centres the content. Taps are held off meanwhile.
    /// </summary>
    public IEnumerator<Wait> Move_ContentPosition(int pos)
    {
        var bottom = MeasureOverhang();
        var top = -bottom;
        var left = SceneScroll!.Bounds.Width * scale_rate - Canvas.Height;
        IEnumerable<Wait> Tilt(float from, float to, float speed = StartSpeed) => Pan(Vector3.UnitY, from, to, speed);

        var changer = GamePlay_SceneChange_Manager.Share;
        changer.Load_GamePlayScene.BackGround.Enabled = true;
        Change_Content_Position(pos is 11 or 12 ? pos - 10 : 0);
        var steps = pos switch
        {
            1 => Tilt(top, bottom),
            2 => Tilt(bottom, top),
            3 => Tilt(bottom, top).Concat(Tilt(top, bottom, ReturnSpeed)),
            4 => Tilt(top, bottom).Concat(Tilt(bottom, top, ReturnSpeed)),
            30 => Pan(Vector3.UnitX, 0, left, StartSpeed),
            31 => Pan(Vector3.UnitX, 0, -left, StartSpeed),
            _ => [],
        };
        foreach (var step in steps)
            yield return step;
        changer.Load_GamePlayScene.BackGround.Enabled = false;
    }

    /// <summary>How far the content reaches above the canvas when it is as wide as the canvas.</summary>
    private float MeasureOverhang()
    {
        scale_rate = Canvas.Width / SceneScroll!.Bounds.Width;
        return (SceneScroll.Bounds.Height * scale_rate - Canvas.Height) / 2;
    }

    private IEnumerable<Wait> Pan(Vector3 axis, float position, float target, float speed)
    {
        SceneScroll!.LocalPosition = axis * position;
        for (; position != target; speed += Acceleration)
        {
            position = position < target ? Math.Min(position + speed, target) : Math.Max(position - speed, target);
            SceneScroll.LocalPosition = axis * position;
            yield return Wait.Seconds(0.025f);
        }
    }
}
