using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorvane.Desktop.Tests;

/// <summary>An X server of the test's own, exactly as large as the game's window, and a folder to work in.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvane-window-").FullName;
    public string Name { get; }

    /// <summary>Presses and releases at once, well within one of the game's frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        var pixel = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) * Width / Screen.Width;
        Send("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1");
    }

    public void Send(params string[] commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public SKBitmap Capture()
    {
        // The server keeps its screen as an XWD file: a header, a colour table of 12 bytes an entry, and the pixels.
        var dump = File.ReadAllBytes(Path.Join(Folder, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        dump.AsSpan(start, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        RunningGame.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
