using SkiaSharp;

namespace Quorvane.Testing;

public sealed partial class GameDriver
{
    /// <summary>Every text that is drawn somewhere on the screen, without its tags. It may be covered.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. DrawnTexts.Select(text => text.PlainValue)];

    /// <summary>The visible texts that stick out of their rectangles.</summary>
    public IReadOnlyList<string> ClippedTexts =>
        [.. DrawnTexts.Where(text => text.Overflows).Select(text => $"{text.Owner.Path}: {text.PlainValue}")];

    private static IEnumerable<Text> DrawnTexts => Scenes.FindAll<Text>().Where(text => text.Value.Length > 0 && IsDrawn(text));

    /// <summary>Whether a graphic is enabled, not faded out, and at least partly on the screen.</summary>
    public static bool IsDrawn(Graphic graphic)
    {
        for (var node = graphic.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }
        var owner = graphic.Owner;
        var (a, b) = (owner.LocalToScreen(owner.Bounds.Min), owner.LocalToScreen(owner.Bounds.Max));
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var isOnScreen = high is { X: > 0, Y: > 0 } && low is { X: < Screen.Width, Y: < Screen.Height };
        return isOnScreen && graphic is { IsLive: true, Color.A: > 0 };
    }

    public bool Shows(string text) => DrawnTexts.Any(drawn => drawn.PlainValue.Contains(text));

    /// <summary>The objects at a path such as "Panel/Exit", in which levels may be left out. Active ones come first.</summary>
    public IEnumerable<SceneObject> Objects(string path)
    {
        var names = path.Split('/');
        return Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true))
            .Where(node => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1))).OrderBy(node => !node.ActiveInTree);
    }

    public SceneObject Object(string path) => Objects(path).FirstOrDefault() ?? throw Fail($"There is no object \"{path}\".");

    /// <summary>The first component of a class, on an active object if there is one.</summary>
    public T Find<T>() where T : class =>
        Scenes.Find<T>() ?? Scenes.Roots.SelectMany(root => root.GetInTree<T>(includeInactive: true)).FirstOrDefault()
        ?? throw Fail($"There is no {typeof(T).Name}.");

    /// <summary>Draws the screen with the real renderer.</summary>
    public SKBitmap Render(int width = 1280)
    {
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Stage.Draw(surface, bitmap.Info.Size);
        return bitmap;
    }

    /// <summary>Writes a PNG or, by the path's extension, a JPEG.</summary>
    public void Screenshot(string path, int width = 1280)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Render(width);
        using var file = File.Create(path);
        bitmap.Encode(file, path.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 88);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public Color Pixel(Vector2 screenPoint)
    {
        const int Shrink = 4;
        using var bitmap = Render(Screen.Width / Shrink);
        var pixel = bitmap.GetPixel((int)screenPoint.X / Shrink, (Screen.Height - 1 - (int)screenPoint.Y) / Shrink);
        return Color.From(new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255);
    }

    private static bool LiesBelow(SceneObject node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names);
}
