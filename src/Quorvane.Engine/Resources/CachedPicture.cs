namespace Quorvane.Engine;

/// <summary>The pixels by which a picture is drawn now, and the sharper ones that may be on their way.</summary>
internal sealed class CachedPicture(Raster first) : IDisposable
{
    public Raster Current { get; private set; } = first;
    public Raster? Sharper { get; set; }
    public long LastUse { get; set; }
    public bool WasShown { get; set; }
    public long Bytes => Current.Bytes + (Sharper?.Bytes ?? 0);

    public void AdoptSharper()
    {
        if (Sharper is not { IsMade: true })
            return;
        Current.Dispose();
        (Current, Sharper) = (Sharper, null);
    }

    public void Dispose()
    {
        Current.Dispose();
        Sharper?.Dispose();
    }
}
