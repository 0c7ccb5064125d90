using EngineLog = Quorvane.Engine.Log;

namespace AltDebug;

/// <summary>The game's diagnostic log: errors are always written, other lines only while it is switched on.</summary>
public static class Debug
{
    public static bool Enable;

    public static void Log(object? message)
    {
        if (Enable)
            EngineLog.Info($"{message}");
    }

    public static void LogWarning(object? message)
    {
        if (Enable)
            EngineLog.Warning($"{message}");
    }

    public static void LogError(object? message) => EngineLog.Error($"{message}");
}
